using System.ComponentModel.DataAnnotations;
using MimeKit;

namespace Quendar.Server;

/// <summary>
/// The server's settings, under "Server:" in appsettings.json, the environment (Server__DataDir, Server__Limits__…) and
/// the command line (--Server:DataDir). <see cref="SettingsCheck"/> reads and checks them before the server is built.
/// </summary>
public sealed class ServerSettings : IValidatableObject
{
    /// <summary>Where the keys, the SQLite database and the mail outbox live.</summary>
    [Required(AllowEmptyStrings = false, ErrorMessage = SettingsCheck.Missing)]
    public string DataDir { get; set; } = "server-data";

    /// <summary>A PostgreSQL connection string; with none, the server keeps SQLite in the data folder.</summary>
    public string? Postgres { get; set; }

    /// <summary>
    /// The address that games reach the server at, for the client settings it writes out and the links it mails; with
    /// none, the first address it listens on, when that names one machine.
    /// </summary>
    public string? PublicAddress { get; set; }

    /// <summary>
    /// The first of the listening addresses (ASP.NET's "urls", split by ';') with a closing '/', if it names a host and a
    /// port: an address of every interface or a port chosen at random says nothing of where games find the server.
    /// </summary>
    public static string? AddressOfListening(string? urls)
    {
        var first = urls?.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (first is null || first.Contains("://*") || first.Contains("://+")
            || !Uri.TryCreate(first, UriKind.Absolute, out var address) || address.Host is "0.0.0.0" or "[::]" || address.Port == 0)
            return null;
        return address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";
    }

    /// <summary>
    /// Whether HTTPS addresses are served with the server's own certificate, made at the first start that asks for it,
    /// unless Kestrel's settings name a certificate (Kestrel:Certificates:Default).
    /// </summary>
    public bool SelfSigned { get; set; }

    /// <summary>Whether the server stands behind a proxy that serves HTTPS and says so in X-Forwarded-* headers.</summary>
    public bool BehindProxy { get; set; }

    /// <summary>
    /// The addresses or networks ("10.0.0.0/24") of the proxies whose forwarded headers are believed; with none, this
    /// machine's. A client that comes from anywhere else is taken at its own address.
    /// </summary>
    public string[] Proxies { get; set; } = [];

    /// <summary>The sender of the server's mail.</summary>
    [Required(AllowEmptyStrings = false, ErrorMessage = SettingsCheck.Missing)]
    public string MailFrom { get; set; } = "quendar@localhost";

    /// <summary>The folder that mail is written to as .eml files; with none, "outbox" in the data folder.</summary>
    public string? Outbox { get; set; }

    /// <summary>The mail server; mail goes through it only when it names a host.</summary>
    public SmtpSettings Smtp { get; set; } = new();

    /// <summary>What one client may cost the server: bodies, password work and request rates.</summary>
    public LimitSettings Limits { get; set; } = new();

    public IEnumerable<ValidationResult> Validate(ValidationContext context)
    {
        if (PublicAddress is { Length: > 0 } address
            && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            yield return new("is not an http:// or https:// address", [nameof(PublicAddress)]);
        if (!MailboxAddress.TryParse(MailFrom, out _))
            yield return new("is not a mail address", [nameof(MailFrom)]);
        for (var i = 0; i < Proxies.Length; i++)
        {
            if (TrustedProxies.TryParse(Proxies[i]) is null)
                yield return new("is not an IP address or network", [$"{nameof(Proxies)}:{i}"]);
        }
    }
}
