using System.ComponentModel.DataAnnotations;
using System.Net;
using MailKit.Security;

namespace Quendar.Server;

/// <summary>A mail server to send through. With no host, mail goes to the outbox folder instead.</summary>
public sealed class SmtpSettings : IValidatableObject
{
    public string? Host { get; set; }

    [Range(1, 65535, ErrorMessage = "must be a port from {1} to {2}")]
    public int Port { get; set; } = 587;

    /// <summary>"StartTls" (the default) or "SslOnConnect"; "None" only for a mail server on this machine.</summary>
    public string Security { get; set; } = "StartTls";

    /// <summary>The account on the mail server; with none, mail is sent without signing in.</summary>
    public string? User { get; set; }

    public string? Password { get; set; }

    /// <summary>The connection's security as the mail client knows it; null when <see cref="Security"/> names none.</summary>
    public SecureSocketOptions? SocketSecurity =>
        Enum.TryParse<SecureSocketOptions>(Security, ignoreCase: true, out var chosen) ? chosen : null;

    public IEnumerable<ValidationResult> Validate(ValidationContext context)
    {
        if (Host is not { Length: > 0 } host)
            yield break;
        if (SocketSecurity is not { } security)
        {
            yield return new("is none of StartTls, SslOnConnect or None", [nameof(Security)]);
            yield break;
        }
        var loopback = host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
        var mayBePlain = security is SecureSocketOptions.None or SecureSocketOptions.Auto or SecureSocketOptions.StartTlsWhenAvailable;
        if (mayBePlain && !loopback)
            yield return new("must be StartTls or SslOnConnect: mail goes to another machine only over an encrypted connection",
                [nameof(Security)]);
    }

    public override string ToString() => nameof(SmtpSettings);
}
