namespace Quendar.Server;

/// <summary>Where the server's mail goes: the outbox folder, unless the settings name a mail server.</summary>
public interface IMailer
{
    Task Send(MailNote note, CancellationToken cancel = default);
}
