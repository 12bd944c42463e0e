namespace Quendar.Core;

/// <summary>How a player's diplomatic action, or one about prisoners, turned out.</summary>
/// <param name="ActorId">The country that acted; for prisoners, the one that held them.</param>
public sealed record DiplomacyResult(DiplomacyAction Action, int ActorId, int TargetId, DiplomacyData Data = default)
{
    /// <summary>Why the action was not taken. Nothing has changed then.</summary>
    public MessageCode? Refusal { get; init; }

    public string Text => News.DiplomacyText(Action, ActorId, TargetId, Data.ToPayload());

    public Verdict Verdict => Proposals.VerdictOf(Action, Data);
}
