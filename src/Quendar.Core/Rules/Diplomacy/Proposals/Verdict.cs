namespace Quendar.Core;

/// <summary>What the other country made of a proposal, a request or a demand.</summary>
public enum Verdict
{
    /// <summary>The action needed nobody's consent.</summary>
    None,
    Awaited,
    Accepted,
    Refused,
}
