namespace Quendar.Server;

/// <summary>A plain-text mail from the server to one address, which has been checked as an e-mail address.</summary>
public sealed record MailNote(string To, string Subject, string Body)
{
    // Mails carry codes and passwords: a record's text would print them.
    public override string ToString() => nameof(MailNote);
}
