using System.Text;
using System.Text.Unicode;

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

    /// <summary>
    /// Unpacks a text and reads its game as <see cref="SaveManager.ReadOnline"/> reads the unpacked text, straight from
    /// its bytes: a server reads every upload's game, and the text would be a copy of it twice their size. Bytes that
    /// the text would not hold as they are, which are not UTF-8 or start with a byte order mark, go through the text.
    /// </summary>
    /// <exception cref="AnswerFormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The text does not unpack to the length it states, or is not a sound game.</exception>
    public static GameStateData Read(string text)
    {
        try
        {
            return CompressString.Decompress(text, static bytes => Utf8.IsValid(bytes) && !bytes.StartsWith(ByteOrderMark)
                ? SaveJson.ReadGame(bytes)
                : SaveManager.ReadOnline(Encoding.UTF8.GetString(bytes)));
        }
        catch (FormatException)
        {
            throw new AnswerFormatException("The answer's game can't be unpacked.");
        }
    }

    /// <summary>
    /// As <see cref="Read(string)"/>, into a game kept from an earlier read, whose rows and arrays are used again: for a
    /// server, which reads every upload whole. The game lasts only as long as <paramref name="use"/>.
    /// </summary>
    /// <exception cref="AnswerFormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The text does not unpack to the length it states, or is not a sound game.</exception>
    public static T Read<T>(string text, Func<GameStateData, T> use)
    {
        var kept = Take() ?? new GameStateData();
        try
        {
            return use(CompressString.Decompress(text, bytes => Utf8.IsValid(bytes) && !bytes.StartsWith(ByteOrderMark)
                ? SaveJson.ReadGame(bytes, kept)
                : SaveManager.ReadOnline(Encoding.UTF8.GetString(bytes))));
        }
        catch (FormatException)
        {
            throw new AnswerFormatException("The answer's game can't be unpacked.");
        }
        finally
        {
            Give(kept);
        }
    }

    /// <summary>A game for each read that runs at once, as far as the cores go; a damaged one is read over like any other.</summary>
    private static readonly GameStateData?[] Kept = new GameStateData?[Environment.ProcessorCount];

    private static GameStateData? Take()
    {
        for (var i = 0; i < Kept.Length; i++)
        {
            if (Interlocked.Exchange(ref Kept[i], null) is { } game)
                return game;
        }
        return null;
    }

    private static void Give(GameStateData game)
    {
        for (var i = 0; i < Kept.Length && Interlocked.CompareExchange(ref Kept[i], game, null) is not null; i++)
        {
        }
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];
}
