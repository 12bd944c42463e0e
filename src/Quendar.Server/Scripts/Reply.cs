using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>
/// A script's answer: its "success" code, the record that goes enciphered in "user", and other plain entries. Only a
/// reply that keeps its changes lets the transaction commit; a refusal leaves the database as it was.
/// </summary>
public sealed record Reply(int Success, bool Keep, JsonObject? User = null, JsonNode? PlainUser = null)
{
    public Dictionary<string, JsonNode?> Plain { get; } = [];

    /// <summary>Done, or a code that still changed something (a new account): the changes are kept.</summary>
    public static Reply Done(int success = (int)Answer.Done, JsonObject? user = null) => new(success, Keep: true, user);

    public static Reply Done<TCode>(TCode success, JsonObject? user = null) where TCode : struct, Enum =>
        Done(Convert.ToInt32(success, System.Globalization.CultureInfo.InvariantCulture), user);

    /// <summary>A refusal: nothing that the request did is kept.</summary>
    public static Reply Refused(int success) => new(success, Keep: false);

    public static Reply Refused<TCode>(TCode success) where TCode : struct, Enum =>
        Refused(Convert.ToInt32(success, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Mail that goes out once the transaction has committed, and never from a refusal.</summary>
    public List<MailNote> Mails { get; } = [];

    public Reply Mail(MailNote note)
    {
        Mails.Add(note);
        return this;
    }

    public Reply With(string key, JsonNode? value)
    {
        Plain[key] = value;
        return this;
    }
}
