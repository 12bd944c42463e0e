namespace Quendar.Server;

/// <summary>
/// The hash of a new world's password, worked out from the form before the transaction opens: a salted hash is slow on
/// purpose, and on SQLite every other writer would wait for it.
/// </summary>
/// <param name="Hash">Null for no password.</param>
public sealed record PreparedPassword(string? Hash)
{
    public const string Field = "worldPassword";

    /// <summary>For a script's preparation: null for a form without a readable password, which the handler then refuses.</summary>
    public static object? FromForm(IFormCollection form) =>
        form.TryGetValue(Field, out var values) && values.Count == 1 && values[0] is { Length: <= WorldSettings.PasswordLength } password
            ? new PreparedPassword(WorldPasswords.Hash(password))
            : null;

    /// <summary>The hash to keep for the call's password, as its preparation found it, or worked out now.</summary>
    public static string? Of(ScriptCall call, string password) =>
        call.Prepared is PreparedPassword prepared ? prepared.Hash : WorldPasswords.Hash(password);
}
