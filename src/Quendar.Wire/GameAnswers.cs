namespace Quendar.Wire;

// The "success" codes of the five game scripts. 0 is a request that could not be read or failed on the server: nothing
// was changed, and it may be sent again.

public enum GameCheckAnswer
{
    Malformed = 0,
    /// <summary>The world holds a game.</summary>
    HasGame = 1,
    /// <summary>The world holds no game yet: its creator may upload the first.</summary>
    NoGame = 2,
    NoSuchWorld = 3,
    NotAMember = 4,
}

public enum GameCreateAnswer
{
    Malformed = 0,
    Created = 1,
    NoSuchWorld = 2,
    NotTheCreator = 3,
    /// <summary>A seat is still free, or one has no country.</summary>
    NotFull = 4,
    /// <summary>Two seats hold the same country.</summary>
    SameCountryTwice = 5,
    /// <summary>The world's game has been made already, from another upload.</summary>
    AlreadyCreated = 6,
    /// <summary>The game text is not a sound world, or not of the world, its seats and its first turn.</summary>
    BadGameData = 7,
}

public enum GameGetDataAnswer
{
    Malformed = 0,
    Done = 1,
    NoSuchWorld = 2,
    NotAMember = 3,
    NoGame = 4,
}

public enum GameUpdateAnswer
{
    Malformed = 0,
    /// <summary>The turn was taken, or this very upload had been taken before.</summary>
    Updated = 1,
    NoSuchWorld = 2,
    NotAMember = 3,
    /// <summary>Another seat is on turn: this one's turn has passed, or has not come.</summary>
    NotYourTurn = 4,
    /// <summary>The turn number is neither the world's nor the one after it.</summary>
    WrongTurnNumber = 5,
    /// <summary>The game is not a sound world, or not of the world, its seats and the turn that the upload names.</summary>
    BadGameData = 6,
    /// <summary>The world has no game under way: not made yet, or closed.</summary>
    NotPlaying = 7,
}

public enum PlayerStatusAnswer
{
    Malformed = 0,
    /// <summary>The status was set, or it had been set already.</summary>
    Done = 1,
    NoSuchWorld = 2,
    NotAMember = 3,
    /// <summary>The player named holds no seat in the world.</summary>
    NoSuchSeat = 4,
    /// <summary>
    /// The caller may not report this: not the seat on turn, another seat's fall or a win that the stored game does not
    /// bear out, or a draw while two seats play on.
    /// </summary>
    NotAllowed = 5,
    /// <summary>The world has no game under way.</summary>
    NotPlaying = 6,
}
