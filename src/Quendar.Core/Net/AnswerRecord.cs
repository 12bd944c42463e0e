using System.Globalization;
using System.Text.Json;

namespace Quendar.Core;

/// <summary>An answer of the server, or its enciphered record, that does not read as the request expects.</summary>
public class AnswerFormatException(string message) : Exception(message);

/// <summary>A world's record or game that reads, but holds what no world can: the player is told so, not that the server is away.</summary>
public sealed class WorldDataException(string message) : AnswerFormatException(message)
{
    /// <summary>Reads a world's record, which is the world's data whatever it is that does not read in it.</summary>
    public static T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (AnswerFormatException error) when (error is not WorldDataException)
        {
            throw new WorldDataException(error.Message);
        }
    }
}

/// <summary>
/// One JSON object of an answer, read by key in the three ways the protocol knows: strict (a decimal integer, as a
/// number or a text, or the answer is broken), lenient (0 when missing or not a number) and text (null when missing).
/// </summary>
public readonly struct AnswerRecord(JsonElement element, WireKeys keys)
{
    public JsonElement Element => element;

    public bool Has(string key) => element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out _);

    public int Strict(string key) => TryText(key) is { } text
        && int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new AnswerFormatException($"The answer's \"{key}\" is not a whole number.");

    public int Lenient(string key) => (int)Math.Clamp(LenientLong(key), int.MinValue, int.MaxValue);

    /// <summary>A number, or a text that holds one, cut to a whole number towards zero; 0 for anything else.</summary>
    public long LenientLong(string key)
    {
        if (!TryGet(key, out var value))
            return 0;
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt64(out var number) ? number : value.TryGetDouble(out var real) ? Truncated(real) : 0;
        if (value.ValueKind != JsonValueKind.String)
            return 0;
        var text = value.GetString();
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed
            : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? Truncated(fraction)
            : 0;
    }

    private static long Truncated(double value) =>
        double.IsFinite(value) ? (long)Math.Clamp(Math.Truncate(value), -9.2e18, 9.2e18) : 0;

    public string? Text(string key) => TryText(key);

    /// <summary>An array entry; an answer without one is broken.</summary>
    public JsonElement Array(string key) => TryGet(key, out var value) && value.ValueKind == JsonValueKind.Array
        ? value
        : throw new AnswerFormatException($"The answer's \"{key}\" is not a list.");

    /// <summary>An object inside this one, such as a row of a list, read in the same ways.</summary>
    public AnswerRecord Within(JsonElement inner) => new(inner, keys);

    /// <summary>The first element of a list entry, which must be an object; an answer without one is broken.</summary>
    public AnswerRecord FirstOf(string key) => Array(key) is { } list && list.GetArrayLength() > 0
        && list[0].ValueKind == JsonValueKind.Object
            ? new AnswerRecord(list[0], keys)
            : throw new AnswerFormatException($"The answer's \"{key}\" holds no record.");

    /// <summary>Reads an answer body. A body that is not a JSON object is broken.</summary>
    public static AnswerRecord Parse(string json, WireKeys keys)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? new AnswerRecord(document.RootElement.Clone(), keys)
                : throw new AnswerFormatException("The answer is not a JSON object.");
        }
        catch (JsonException)
        {
            throw new AnswerFormatException("The answer is not JSON.");
        }
    }

    /// <summary>Deciphers an answer's "user" record. What follows its closing brace is the cipher's filler.</summary>
    public AnswerRecord User()
    {
        var cipher = Text(Fields.User) ?? throw new AnswerFormatException("The answer carries no record.");
        string plain;
        try
        {
            plain = WireCipher.DecryptAnswer(keys, cipher);
        }
        catch (Exception error) when (error is FormatException or System.Security.Cryptography.CryptographicException
            or InvalidOperationException)
        {
            throw new AnswerFormatException("The answer's record can't be deciphered.");
        }

        var reader = new Utf8JsonReader(System.Text.Encoding.ASCII.GetBytes(plain.TrimEnd('\0', ' ', '\a')));
        try
        {
            using var document = JsonDocument.ParseValue(ref reader);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? new AnswerRecord(document.RootElement.Clone(), keys)
                : throw new AnswerFormatException("The answer's record is not a JSON object.");
        }
        catch (JsonException)
        {
            throw new AnswerFormatException("The answer's record is not JSON.");
        }
    }

    private bool TryGet(string key, out JsonElement value)
    {
        value = default;
        return element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out value)
            && value.ValueKind != JsonValueKind.Null;
    }

    private string? TryText(string key) => !TryGet(key, out var value) ? null : value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number => value.GetRawText(),
        _ => null,
    };
}
