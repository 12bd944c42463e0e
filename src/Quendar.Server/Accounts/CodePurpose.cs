namespace Quendar.Server;

/// <summary>What a code of the codes table is for.</summary>
public enum CodePurpose
{
    /// <summary>A short code, typed back into the game, that lets a forgotten password be replaced.</summary>
    PasswordReset = 1,

    /// <summary>A long code carried by the link that verifies a contact address.</summary>
    ContactVerification = 2,
}
