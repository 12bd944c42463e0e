namespace Quendar.Core;

/// <summary>The game in progress as it travels to and from the server: its JSON, packed, in standard Base64.</summary>
public static class GameTransfer
{
    /// <summary>Writes the game's JSON into <c>gameData</c>, without the player's own online lists, and packs it.</summary>
    public static string Pack()
    {
        SaveManager.SaveOnline();
        // The server reads the standard alphabet only; the encoder makes no other, and this keeps it so.
        return CompressString.Compress(Kelvra_Handler.Instance.gameData).Replace('-', '+').Replace('_', '/');
    }

    /// <summary>Unpacks a downloaded text into the game's JSON. Runs away from the main thread.</summary>
    /// <exception cref="AnswerFormatException">The text is not Base64, gzip, or of the length it states.</exception>
    public static string Unpack(string text)
    {
        try
        {
            return CompressString.Decompress(text);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw new AnswerFormatException("The answer's game can't be unpacked.");
        }
    }
}
