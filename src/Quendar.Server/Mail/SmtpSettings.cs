namespace Quendar.Server;

/// <summary>A mail server to send through. With no host, mail goes to the outbox folder instead.</summary>
public sealed class SmtpSettings
{
    public string? Host { get; set; }

    public int Port { get; set; } = 587;

    /// <summary>"StartTls" (the default) or "SslOnConnect"; "None" only for a mail server on this machine.</summary>
    public string Security { get; set; } = "StartTls";

    /// <summary>The account on the mail server; with none, mail is sent without signing in.</summary>
    public string? User { get; set; }

    public string? Password { get; set; }

    public override string ToString() => nameof(SmtpSettings);
}
