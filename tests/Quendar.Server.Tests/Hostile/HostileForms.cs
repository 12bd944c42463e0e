using System.Net.Http.Headers;
using System.Text;

namespace Quendar.Server.Tests;

/// <summary>Forms and values that a hostile peer sends, shared by the hostile tests.</summary>
public static class HostileForms
{
    public const string Quotes = "O'Brien \"the\" `great` \\ ;";
    public const string Sql = "x'); DROP TABLE accounts; --";

    public static readonly string Long = new('w', 10_000);

    /// <summary>Texts that must be stored as they are, refused, or cleaned, but never read as SQL.</summary>
    public static readonly string[] Texts = [Quotes, Sql, Long, "' OR '1'='1", "\0\u202e\uFFFF", "%00%27", "{\"a\":1}"];

    /// <summary>Numbers that no field takes, and some that look like numbers to a lax reader.</summary>
    public static readonly string[] Numbers = ["-1", "2000000000", "99999999999999999999", "1e3", "0x10", " 1", "1.5", "", "NaN"];

    /// <summary>A device id the server has not seen, as the game makes one.</summary>
    public static string NewDevice() => Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N");

    /// <summary>The login's own fields, as the game sends them.</summary>
    public static List<KeyValuePair<string, string>> Connect(RawClient client, string device, string nickname = "Tester") =>
    [
        .. client.Frame(device),
        new("langID", "1"),
        new("gameVersionNum", Fields.GameVersion),
        new("screenHeight", "1080"),
        new("screenWidth", "1920"),
        new("screenSize", "1920 x 1080 @ 60Hz"),
        new("deviceOperatingSystem", "Linux"),
        new("deviceType", DeviceFacts.DeviceType),
        new("nickname", nickname),
        new(Fields.ExternalUserID, ""),
        new(Fields.ExternalType, "0"),
    ];

    /// <summary>The form with one field's value replaced, or dropped where the value is null.</summary>
    public static List<KeyValuePair<string, string>> With(this List<KeyValuePair<string, string>> form, string field, string? value) =>
        value is null
            ? [.. form.Where(pair => pair.Key != field)]
            : [.. form.Select(pair => pair.Key == field ? KeyValuePair.Create(field, value) : pair)];

    /// <summary>A packed game text whose length prefix says <paramref name="length"/>, over a real gzip stream.</summary>
    public static string PackedWithLength(int length)
    {
        var packed = Convert.FromBase64String(CompressString.Compress("{\"game\":1}"));
        BitConverter.TryWriteBytes(packed.AsSpan(0, 4), length);
        return Convert.ToBase64String(packed);
    }

    /// <summary>Packed texts that don't add up: broken Base64, broken gzip, and impossible length prefixes.</summary>
    public static readonly string[] BrokenPacked =
    [
        "not base64 at all!",
        Convert.ToBase64String([10, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22]),
        PackedWithLength(-1),
        PackedWithLength(2_000_000_000),
        PackedWithLength(3),
        CompressString.Compress("{\"game\":1}")[..^8],
    ];

    public static HttpContent Body(string text, string type)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        return content;
    }
}
