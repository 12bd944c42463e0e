namespace Quendar.Server;

/// <summary>What a script may cost the server, which decides its body limit and the rate that a client may call it at.</summary>
public enum ScriptCost
{
    /// <summary>A short form and a few rows.</summary>
    Light,

    /// <summary>A script of the player's account: a short form whose rate is counted.</summary>
    Account,

    /// <summary>A password or a code is tried, or a password hashed: a guess to be counted.</summary>
    PasswordTry,

    /// <summary>May mail a code or a link to an address that the form names.</summary>
    Mail,

    /// <summary>Makes a world or reads a whole game.</summary>
    Game,

    /// <summary>Carries a whole packed game, whose body may be far larger than any other.</summary>
    Upload,
}
