namespace Quendar.Wire;

/// <summary>
/// The secrets that a game and its server share. The game reads them from its deployment settings; the server makes them
/// at its first start and writes them out for the games.
/// </summary>
/// <param name="ClientKey">12 letters and digits by which the server knows the game.</param>
/// <param name="SecretKey">16 ASCII characters: the key of request fields.</param>
/// <param name="IV">16 ASCII characters: the initialisation vector of request fields.</param>
/// <param name="ServerPassword">The password from which the key of the server's answers is derived.</param>
/// <param name="AnswerIV">32 hexadecimal digits: the initialisation vector of the server's answers.</param>
public sealed record WireKeys(string ClientKey, string SecretKey, string IV, string ServerPassword, string AnswerIV)
{
    // A record prints its members; these must never reach a log.
    public override string ToString() => nameof(WireKeys);
}
