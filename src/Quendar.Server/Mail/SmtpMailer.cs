using MailKit.Net.Smtp;
using MailKit.Security;

namespace Quendar.Server;

/// <summary>Sends each mail through the mail server of the settings, over the connection that its settings name.</summary>
public sealed class SmtpMailer : IMailer
{
    private readonly SmtpSettings settings;
    private readonly string host;
    private readonly string from;
    private readonly SecureSocketOptions security;

    public SmtpMailer(SmtpSettings settings, string from)
    {
        this.settings = settings;
        host = settings.Host ?? throw new InvalidOperationException("The mail server has no host.");
        this.from = from;
        // The settings were checked at start (SmtpSettings.Validate): the security is known, and encrypted unless local.
        security = settings.SocketSecurity ?? throw new InvalidOperationException("The mail server's security is unknown.");
    }

    public async Task Send(MailNote note, CancellationToken cancel = default)
    {
        using var client = new SmtpClient();
        await client.ConnectAsync(host, settings.Port, security, cancel);
        if (settings.User is { Length: > 0 } user)
            await client.AuthenticateAsync(user, settings.Password ?? "", cancel);
        await client.SendAsync(Mails.Build(from, note), cancel);
        await client.DisconnectAsync(quit: true, cancel);
    }
}
