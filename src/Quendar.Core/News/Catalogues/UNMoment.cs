namespace Quendar.Core;

/// <summary>The moments at the United Nations that have a sound and an animation.</summary>
public enum UNMoment
{
    VoteWon = 1,
    VoteLost = 2,
    AwaitingVote = 3,
    Entering = 4,
    Speech = 5,
}
