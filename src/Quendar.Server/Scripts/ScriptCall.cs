using System.Globalization;

namespace Quendar.Server;

/// <summary>One request to a script: its form, its caller, the clock and the open transaction.</summary>
public sealed class ScriptCall(Script script, IFormCollection form, StoreSession? db, long now)
{
    /// <summary>The longest text a field may hold, unless the script says otherwise.</summary>
    public const int TextLength = 200;

    public Script Script => script;

    /// <summary>The request's transaction; a script that needs nothing stored has none.</summary>
    public StoreSession Db => db ?? throw new InvalidOperationException($"{script} has no transaction.");

    /// <summary>Unix seconds of the server's clock when the request came.</summary>
    public long Now => now;

    /// <summary>The caller's device id as the database keeps it (<see cref="DeviceKey"/>); empty for the version check.</summary>
    public string DeviceHash { get; init; } = "";

    /// <summary>What the script's <see cref="ScriptEntry.Prepare"/> made of the form before the transaction; null without one.</summary>
    public object? Prepared { get; init; }

    /// <summary>The request's password checks and hashes, which are made outside the transaction.</summary>
    public PasswordWork PasswordWork { get; init; } = new();

    /// <summary>The address that games and mails reach the server at; null when the settings name none.</summary>
    public string? PublicAddress { get; init; }

    /// <summary>Counts a new account against the rate that the caller's address may make them at; false past it.</summary>
    public Func<bool> MayMakeAccount { get; init; } = () => true;

    /// <summary>Refuses the request when the caller's address has made as many accounts as it may for now.</summary>
    public void CountNewAccount()
    {
        if (!MayMakeAccount())
            throw new LimitReached();
    }

    /// <summary>What one client may cost, among them the rates that a handler counts itself.</summary>
    public LimitSettings Limits { get; init; } = new();

    /// <summary>The client's address, as the rate limits count it (<see cref="RequestLimits.ClientOf"/>).</summary>
    public string Client { get; init; } = "";

    /// <summary>The client's address as the database may keep it: a keyed hash, like a device's.</summary>
    public string ClientHash { get; init; } = "";

    public ILogger Log { get; init; } = Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance;

    /// <summary>The caller's account; 0 until the script has looked it up.</summary>
    public long Caller { get; set; }

    public bool Has(string field) => form.ContainsKey(field);

    /// <summary>A field that must hold a decimal integer.</summary>
    public int Int(string field) =>
        form.TryGetValue(field, out var values) && values.Count == 1
        && int.TryParse(values[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new MalformedRequest(field);

    /// <summary>An integer within bounds.</summary>
    public int Int(string field, int min, int max) =>
        Int(field) is var value && value >= min && value <= max ? value : throw new MalformedRequest(field);

    /// <summary>A text field, which may be empty but must be there.</summary>
    public string Text(string field, int maxLength = TextLength) =>
        form.TryGetValue(field, out var values) && values.Count == 1 && values[0] is { } text && text.Length <= maxLength
            ? text
            : throw new MalformedRequest(field);
}
