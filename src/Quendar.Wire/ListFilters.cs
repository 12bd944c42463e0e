namespace Quendar.Wire;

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
