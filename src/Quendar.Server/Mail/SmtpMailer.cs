using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;

namespace Quendar.Server;

/// <summary>Sends each mail through the mail server of the settings, over an encrypted connection unless it is this machine.</summary>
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
        security = Enum.TryParse<SecureSocketOptions>(settings.Security, ignoreCase: true, out var chosen)
            ? chosen
            : throw new InvalidOperationException($"The mail server's security \"{settings.Security}\" is none that the server knows.");
        var loopback = host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
        var mayBePlain = security is SecureSocketOptions.None or SecureSocketOptions.Auto or SecureSocketOptions.StartTlsWhenAvailable;
        if (mayBePlain && !loopback)
            throw new InvalidOperationException("Mail goes to another machine only over an encrypted connection.");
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
