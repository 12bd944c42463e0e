namespace Quendar.Wire;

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
