namespace Quendar.Core;

/// <summary>
/// Ascending thresholds for one roll of 1 to 1000: a computer country takes the first action whose threshold
/// is not below the roll.
/// </summary>
public sealed record DiplomacyOdds(
    int War, int Threaten, int Improve, int SignPeace, int SignAlliance, int CancelAlliance, int BreakPeace, int SourRelations,
    int SendMoney, int SendMilitaryAid, int MilitaryAssistance, int AskForHelp, int GiveIndependence);
