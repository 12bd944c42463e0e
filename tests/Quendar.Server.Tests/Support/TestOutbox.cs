using System.Text.RegularExpressions;
using MimeKit;

namespace Quendar.Server.Tests;

/// <summary>The mail that a test server has written to its outbox, taken one at a time.</summary>
public static class TestOutbox
{
    /// <summary>Takes the one mail waiting for the address out of the outbox; it fails when there is none or more than one.</summary>
    public static MimeMessage Take(TestServer server, string address)
    {
        server.MailsSent().GetAwaiter().GetResult();
        var folder = Path.Combine(server.DataDir, "outbox");
        var waiting = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.eml") : [])
            .Select(path => (path, message: MimeMessage.Load(path)))
            .Where(mail => mail.message.To.Mailboxes.Any(to => to.Address == address))
            .ToList();
        var (path, message) = Assert.Single(waiting);
        File.Delete(path);
        return message;
    }

    /// <summary>The first match of the pattern's group 1 in the mail's text.</summary>
    public static string Find(this MimeMessage message, string pattern) =>
        Regex.Match(message.TextBody ?? "", pattern) is { Success: true } match ? match.Groups[1].Value
            : throw new Xunit.Sdk.XunitException($"The mail \"{message.Subject}\" holds nothing like {pattern}.");

    public static int Count(TestServer server)
    {
        server.MailsSent().GetAwaiter().GetResult();
        var folder = Path.Combine(server.DataDir, "outbox");
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.eml").Length : 0;
    }
}
