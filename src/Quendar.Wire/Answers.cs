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

public enum CreateWorldAnswer
{
    Created = 1,
    // 2 to 7 are the create screen's own checks, which send nothing.
    /// <summary>The player already has the most open worlds.</summary>
    TooManyWorlds = 8,
    Malformed = 9,
    Failed = 10,
    /// <summary>A setting is out of range.</summary>
    BadSettings = 11,
    NegativeReputation = 12,
}

public enum DeleteWorldAnswer
{
    Deleted = 1,
    NoSuchWorld = 2,
    NotTheCreator = 3,
    Malformed = 4,
    /// <summary>The world's game has begun.</summary>
    AlreadyStarted = 5,
}

public enum JoinWorldAnswer
{
    Joined = 1,
    TooManyWorlds = 2,
    NoSuchWorld = 3,
    WrongPassword = 4,
    Full = 5,
    AlreadyStarted = 6,
    Malformed = 7,
    Failed = 8,
}

public enum LeaveWorldAnswer
{
    Left = 1,
    /// <summary>The world's game has begun, or the player is its creator.</summary>
    CannotLeave = 2,
    Malformed = 3,
    Failed = 4,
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

public enum NicknameAnswer
{
    Changed = 1,
    /// <summary>A nickname may change once in seven days.</summary>
    TooSoon = 8,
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
