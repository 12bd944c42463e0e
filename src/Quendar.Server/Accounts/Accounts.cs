using System.Security.Cryptography;

namespace Quendar.Server;

/// <summary>The players' accounts and the devices that speak for them.</summary>
public static class Accounts
{
    /// <summary>Home countries are ids of the online list of the world's countries.</summary>
    public const int HomeCountries = 180;

    /// <summary>A device id is made once at random by the game: at least 128 bits, as letters and digits.</summary>
    public static bool IsDeviceId(string? id) =>
        id is { Length: >= 32 and <= 128 } && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>The account that the device speaks for; null for a device the server does not know.</summary>
    public static Task<long?> OfDevice(StoreSession db, string deviceHash) => db.Scalar<long?>(OfDeviceQuery, new { deviceHash });

    /// <summary>The account of the device whose id hashes to @deviceHash.</summary>
    public const string OfDeviceQuery = "SELECT account_id FROM devices WHERE device_hash = @deviceHash";

    /// <summary>
    /// Makes an account for a new device, with a home country and the default nickname of its own, and ties the device to it.
    /// </summary>
    public static async Task<long> Create(StoreSession db, string deviceHash, int language, long now)
    {
        var id = await db.Scalar<long>(
            "INSERT INTO accounts (language, home_country, created, last_seen) VALUES (@language, @home, @now, @now) RETURNING id",
            new { language, home = RandomNumberGenerator.GetInt32(1, HomeCountries + 1), now });
        await db.Execute("UPDATE accounts SET nickname = @nickname WHERE id = @id", new { id, nickname = Nicknames.Default(id) });
        await db.Execute(
            "INSERT INTO devices (device_hash, account_id, registered) VALUES (@deviceHash, @id, @now)", new { deviceHash, id, now });
        return id;
    }

    /// <summary>Keeps the language that the game is played in, and when the player was last seen.</summary>
    public static Task Seen(StoreSession db, long id, int language, long now) =>
        db.Execute("UPDATE accounts SET language = @language, last_seen = @now WHERE id = @id", new { id, language, now });

    public static Task<AccountRow?> Get(StoreSession db, long id) =>
        db.First<AccountRow>("SELECT * FROM accounts WHERE id = @id", new { id });

    /// <summary>The account tied to an e-mail address, which is given as <see cref="EmailAddresses.Clean"/> leaves it.</summary>
    public static Task<AccountRow?> OfEmail(StoreSession db, string email) =>
        db.First<AccountRow>("SELECT * FROM accounts WHERE email = @email", new { email });

    /// <summary>
    /// Hours since the account was last seen, to the nearest hour, as profiles show it: 0 within the first hour, and
    /// never 1, which the game reads as within the first hour too.
    /// </summary>
    public static int HoursAway(AccountRow account, long now)
    {
        var seconds = now - account.last_seen;
        return seconds < 3600 ? 0 : (int)Math.Clamp((seconds + 1800) / 3600, 2, int.MaxValue);
    }
}

/// <summary>A row of the accounts table, named as its columns.</summary>
public record AccountRow
{
    public long id { get; init; }
    public string nickname { get; init; } = "";
    public long nickname_changed { get; init; }
    public int language { get; init; }
    public int home_country { get; init; }
    public int wins { get; init; }
    public int losts { get; init; }
    public int draws { get; init; }
    public int score { get; init; }
    public int reputation { get; init; }
    public int contact_allow { get; init; }
    public string contact_address { get; init; } = "";
    public int contact_verified { get; init; }
    public string? email { get; init; }
    public string? password_hash { get; init; }

    public long last_seen { get; init; }
    public long created { get; init; }
}
