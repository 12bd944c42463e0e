namespace Quendar.Wire;

// The "success" codes of the scripts. 1 is always done; the others are refusals, each with the message that the screens
// show for it. A code that a script may answer is named here and nowhere else.

/// <summary>What every script may answer, whatever it is asked.</summary>
public enum Answer
{
    /// <summary>The request was not understood: a field is missing or malformed, or the body is too large.</summary>
    Malformed = 0,
    Done = 1,
    /// <summary>Something went wrong on the server; nothing was changed.</summary>
    Failed = 99,
}

// The world scripts' refusals carry, in their summaries, the message that the screens show for each.

public enum CreateWorldAnswer
{
    Created = 1,
    // 2 to 7 are the create screen's own checks, which send nothing.
    /// <summary>The player already has the most open worlds (message 94).</summary>
    TooManyWorlds = 8,
    /// <summary>The request can't be read, or the device has no account (message 98).</summary>
    Malformed = 9,
    /// <summary>Message 99.</summary>
    Failed = 10,
    /// <summary>A setting is out of range (message 95).</summary>
    BadSettings = 11,
    /// <summary>Message 109.</summary>
    NegativeReputation = 12,
}

public enum DeleteWorldAnswer
{
    Deleted = 1,
    /// <summary>Message 96.</summary>
    NoSuchWorld = 2,
    /// <summary>Message 97.</summary>
    NotTheCreator = 3,
    /// <summary>Message 98.</summary>
    Malformed = 4,
    /// <summary>Message 99.</summary>
    Failed = 5,
    /// <summary>The world's game has begun (message 103).</summary>
    AlreadyStarted = 6,
}

public enum JoinWorldAnswer
{
    Joined = 1,
    /// <summary>The player already has the most open worlds (message 100).</summary>
    TooManyWorlds = 2,
    /// <summary>Message 101.</summary>
    WrongPassword = 3,
    /// <summary>Message 102.</summary>
    Full = 4,
    /// <summary>Message 103.</summary>
    AlreadyStarted = 5,
    /// <summary>Message 104.</summary>
    AlreadyInWorld = 6,
    /// <summary>Message 98.</summary>
    Malformed = 7,
    /// <summary>Message 99.</summary>
    Failed = 8,
    /// <summary>The world is gone (message 96).</summary>
    NoSuchWorld = 9,
}

public enum LeaveWorldAnswer
{
    Left = 1,
    /// <summary>The world's game has begun, or the player is its creator (message 105).</summary>
    CannotLeave = 2,
    /// <summary>Message 98.</summary>
    Malformed = 3,
    /// <summary>Message 99.</summary>
    Failed = 4,
    /// <summary>There is no such world, or the player has no seat in it (message 96).</summary>
    NotInWorld = 5,
}

/// <summary>
/// The answers of a message sent. The composer shows its own message for 2, 3 and 4; the other refusals answer requests
/// that the game never sends.
/// </summary>
public enum MessageAnswer
{
    Sent = 1,
    /// <summary>The receiver plays no seat of the world.</summary>
    NotDelivered = 2,
    NoSuchWorld = 3,
    /// <summary>The request was malformed or failed.</summary>
    Failed = 4,
    /// <summary>Only the players of a world write in it.</summary>
    NotAMember = 5,
    /// <summary>A message's sender is the player who sends it.</summary>
    NotTheSender = 6,
    /// <summary>The phrase is not in the catalogue, or its country does not fit it.</summary>
    BadPhrase = 7,
}

/// <summary>The status of a seat in a world.</summary>
public enum SeatStatus
{
    Playing = 0,
    Out = 1,
    /// <summary>Put out for missing three turns in a row.</summary>
    Skipped = 2,
    Winner = 3,
    Draw = 4,
}

/// <summary>The state of a world's game, as "gameStarted".</summary>
public enum WorldState
{
    Open = 0,
    Playing = 1,
    Won = 3,
    Drawn = 4,
}

public enum ConnectAnswer
{
    Known = 1,
    /// <summary>The device was new: its account has just been made.</summary>
    Created = 2,
    /// <summary>The device speaks for an account that was tied to it from an e-mail address.</summary>
    Restored = 3,
}
