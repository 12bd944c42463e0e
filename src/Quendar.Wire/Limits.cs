namespace Quendar.Wire;

/// <summary>Bounds that both sides hold to, so that neither sizes a buffer from what the other claims.</summary>
public static class Limits
{
    /// <summary>
    /// The largest upload body the server reads, in bytes: some fifty times a packed game of month 600 with every option
    /// on, for the games that hold more news and more seats.
    /// </summary>
    public const int UploadBody = 512 * 1024;

    /// <summary>The largest body of any other request, in bytes: its fields are a few short texts and numbers.</summary>
    public const int FormBody = 16 * 1024;

    /// <summary>
    /// The most bytes of a game's JSON that the server unpacks and reads: a long game with every option on is under 200 KB,
    /// and a small upload could otherwise unpack to the 64 MB that a packed text may state.
    /// </summary>
    public const int GameText = 4 * 1024 * 1024;

    /// <summary>Seats of a world.</summary>
    public const int Seats = 8;

    /// <summary>The most text elements of a nickname.</summary>
    public const int NicknameLength = 20;

    /// <summary>The longest e-mail address, as the mail standards allow it.</summary>
    public const int EmailLength = 254;

    /// <summary>The most rows an answer of any list carries.</summary>
    public const int ListTotal = 100;
}
