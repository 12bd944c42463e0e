using MimeKit;

namespace Quendar.Server;

/// <summary>Turns a note into a MIME message: UTF-8 text, its headers encoded, so no text of a player can add a header.</summary>
public static class Mails
{
    public static MimeMessage Build(string from, MailNote note)
    {
        var message = new MimeMessage();
        message.From.Add(MailboxAddress.Parse(from));
        message.To.Add(MailboxAddress.Parse(note.To));
        message.Subject = note.Subject;
        message.Date = DateTimeOffset.UtcNow;
        message.Body = new TextPart("plain") { Text = note.Body };
        return message;
    }
}
