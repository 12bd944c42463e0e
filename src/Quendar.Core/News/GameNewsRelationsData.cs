namespace Quendar.Core;

/// <summary>One row of the relations news.</summary>
/// <param name="Question">What the player is asked, if the row is a proposal that waits for the player.</param>
public sealed record GameNewsRelationsData(
    int RelationsID, DiplomacyAction Action, int PrimaryPlayerID, int TargetPlayerID, string Text, Verdict Verdict,
    string? Question, bool CanAnswer);
