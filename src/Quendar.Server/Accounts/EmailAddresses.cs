using System.Net.Mail;

namespace Quendar.Server;

/// <summary>What an e-mail address may be, for the account and for notifications.</summary>
public static class EmailAddresses
{
    /// <summary>The longest address that mail servers take.</summary>
    public const int MaxLength = Limits.EmailLength;

    /// <summary>The address as it is kept and compared: without spaces around it, in small letters.</summary>
    public static string Clean(string text) => text.Trim().ToLowerInvariant();

    /// <summary>One mailbox with a domain, and nothing that could carry a second header or address.</summary>
    public static bool IsValid(string address) =>
        address.Length is >= 3 and <= MaxLength
        && address.Count(c => c == '@') == 1
        && address.All(c => c > ' ' && c < 127 && c is not ('<' or '>' or ',' or ';' or '"' or '(' or ')' or '\\'))
        && address.IndexOf('@') is > 0 and var at && at < address.Length - 1
        && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address && parsed.DisplayName.Length == 0;
}
