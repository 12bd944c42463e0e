namespace Quendar.Core;

/// <summary>One country of the diplomacy list.</summary>
/// <param name="Level">Its cell in the row that is shown.</param>
/// <param name="CanAct">Whether the player may open the actions towards it.</param>
public sealed record GameDiplomacyData(int CountryID, Relation Level, bool CanAct);
