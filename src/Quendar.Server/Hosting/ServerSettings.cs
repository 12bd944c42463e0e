namespace Quendar.Server;

/// <summary>The server's settings, from appsettings.json, the environment (QUENDAR_...) and the command line.</summary>
public sealed class ServerSettings
{
    /// <summary>Where the keys, the SQLite database and the mail outbox live.</summary>
    public string DataDir { get; set; } = "server-data";

    /// <summary>A PostgreSQL connection string; with none, the server keeps SQLite in the data folder.</summary>
    public string? Postgres { get; set; }

    /// <summary>The address that games reach the server at, for the client settings it writes out.</summary>
    public string? PublicAddress { get; set; }

    /// <summary>
    /// Whether HTTPS addresses are served with the server's own certificate, made at the first start that asks for it,
    /// unless Kestrel's settings name a certificate (Kestrel:Certificates:Default).
    /// </summary>
    public bool SelfSigned { get; set; }

    /// <summary>Whether the server stands behind a proxy that serves HTTPS and says so in X-Forwarded-* headers.</summary>
    public bool BehindProxy { get; set; }

    /// <summary>The addresses of the proxies whose forwarded headers are believed; with none, this machine's.</summary>
    public string[] Proxies { get; set; } = [];

    /// <summary>The sender of the server's mail.</summary>
    public string MailFrom { get; set; } = "quendar@localhost";

    /// <summary>The folder that mail is written to as .eml files; with none, "outbox" in the data folder.</summary>
    public string? Outbox { get; set; }

    /// <summary>The mail server; mail goes through it only when it names a host.</summary>
    public SmtpSettings Smtp { get; set; } = new();

    /// <summary>The largest request body read, in bytes.</summary>
    public int MaxBodyBytes { get; set; } = Limits.RequestBody;
}
