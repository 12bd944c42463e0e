namespace Quendar.Wire;

/// <summary>The answers of an invitation, an approval and a removal of a friend.</summary>
public enum FriendAnswer
{
    Done = 1,
    NoSuchPlayer = 2,
    /// <summary>A player can't befriend themselves.</summary>
    Yourself = 3,
    /// <summary>An approval of an invitation that the player has not received.</summary>
    NoInvitation = 4,
    /// <summary>The request was malformed or failed.</summary>
    Failed = 5,
}

/// <summary>The answers of the four community lists.</summary>
public enum ListAnswer
{
    Listed = 1,
    /// <summary>The request was malformed (a page below 1, a filter out of range) or failed.</summary>
    Failed = 2,
    /// <summary>The messages of a world that doesn't exist.</summary>
    NoSuchWorld = 3,
    /// <summary>Only the players of a world read its messages.</summary>
    NotAMember = 4,
}
