namespace Quendar.Core;

/// <summary>A country's vote on a resolution.</summary>
public enum Vote
{
    None = 0,
    Yes = 1,
    No = 2,
    Abstain = 3,
}
