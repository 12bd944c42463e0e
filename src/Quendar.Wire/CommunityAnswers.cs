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

/// <summary>A friendship as one of its two players sees it, as the friends list's "friendStatus".</summary>
public enum FriendStatus
{
    /// <summary>The player has invited the other, who has not answered yet.</summary>
    Sent = 1,
    Friends = 2,
    /// <summary>The other has invited the player.</summary>
    Received = 3,
}

/// <summary>Whether a player is the viewer's friend, as a profile's "playerAreFriends".</summary>
public enum AreFriends
{
    None = 0,
    /// <summary>An invitation is waiting, whichever of the two sent it.</summary>
    Pending = 1,
    Friends = 2,
}

/// <summary>What the friends list holds for each "filterOption".</summary>
public enum FriendFilter
{
    /// <summary>Friends and invitations both ways; the list opens with it.</summary>
    All = 1,
    Friends = 2,
    /// <summary>Invitations sent and received that wait for an answer.</summary>
    Pending = 3,
}

/// <summary>What the players list holds for each "filterOption"; every list is ranked within itself.</summary>
public enum PlayerFilter
{
    /// <summary>Every player, best score first; the list opens with it.</summary>
    ByRank = 1,
    /// <summary>Every player, best reputation first.</summary>
    ByReputation = 2,
    /// <summary>The players seen in the last week, best score first.</summary>
    Active = 3,
}

/// <summary>What a world's inbox holds for each "filterOption", newest first.</summary>
public enum MessageFilter
{
    /// <summary>Every message that the player wrote or that was written to them or to the whole world.</summary>
    All = 1,
    /// <summary>The messages written to the player or to the whole world by someone else.</summary>
    Received = 2,
    Sent = 3,
}

/// <summary>How many rows a page of each community list holds.</summary>
public static class ListPages
{
    public const int Friends = 10;
    public const int Messages = 10;
    public const int Players = 10;
    public const int History = 5;
}
