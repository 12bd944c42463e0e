namespace Quendar.Wire;

// The answers of the world scripts that carry a world record or act on a seat. Each summary names the message that
// the screens show.

public enum WorldKickAnswer
{
    Kicked = 1,
    /// <summary>Message 96.</summary>
    NoSuchWorld = 2,
    /// <summary>Only the creator removes players (message 97).</summary>
    NotTheCreator = 3,
    /// <summary>Message 98.</summary>
    Malformed = 4,
    /// <summary>Message 99.</summary>
    Failed = 5,
    /// <summary>Message 103.</summary>
    AlreadyStarted = 6,
    /// <summary>The player to remove has no seat in the world, or is its creator (message 96).</summary>
    NotInWorld = 7,
}

/// <summary>The answers of reloading a world, choosing a country in it, and repairing its duplicate choices.</summary>
public enum WorldSeatAnswer
{
    /// <summary>Done, with the world record. A country that another seat holds is answered so too, the record unchanged.</summary>
    Done = 1,
    /// <summary>Message 96.</summary>
    NoSuchWorld = 2,
    /// <summary>The player has no seat in the world (message 96).</summary>
    NotInWorld = 3,
    /// <summary>Message 98.</summary>
    Malformed = 4,
    /// <summary>Message 99.</summary>
    Failed = 5,
    /// <summary>The countries are fixed once the game has begun (message 103).</summary>
    AlreadyStarted = 6,
}

/// <summary>The answers of the world search and the list of the player's own worlds.</summary>
public enum WorldListAnswer
{
    Listed = 1,
    /// <summary>Message 98.</summary>
    Malformed = 2,
}

/// <summary>What the world search filters by; the value goes in the option's own field.</summary>
public enum WorldSearchOption
{
    All = 0,
    WorldId = 1,
    PlayerId = 2,
    HumanPlayers = 3,
    Scenario = 4,
    TurnTime = 5,
    WinConditions = 6,
}
