using System.ComponentModel.DataAnnotations;

namespace Quendar.Server;

/// <summary>
/// What one client may cost the server (under "Server:Limits"). An honest game stays far inside each of them; a rate
/// counts the requests of one client address, which behind a proxy is the one that the proxy forwards.
/// </summary>
public sealed class LimitSettings
{
    /// <summary>The bytes that the bodies being read and handled may hold at once, across the whole server.</summary>
    [Range(typeof(long), "1", "9223372036854775807", ErrorMessage = SettingsCheck.AtLeast)]
    public long BodiesInFlightBytes { get; set; } = 64L * 1024 * 1024;

    /// <summary>How long a request waits for room among the bodies in flight before it is refused, in milliseconds.</summary>
    [Range(0, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int BodyWaitMilliseconds { get; set; } = 2000;

    /// <summary>
    /// The bytes that the bodies of one client address may hold at once, a small share of the whole, so that a few
    /// addresses sending slowly can't hold all the room.
    /// </summary>
    [Range(typeof(long), "1", "9223372036854775807", ErrorMessage = SettingsCheck.AtLeast)]
    public long BodiesInFlightBytesPerAddress { get; set; } = 2L * 1024 * 1024;

    /// <summary>
    /// The bytes that the bodies of the light requests (every script but the upload) may hold at once: room of their
    /// own, so that they never wait behind the uploads.
    /// </summary>
    [Range(typeof(long), "1", "9223372036854775807", ErrorMessage = SettingsCheck.AtLeast)]
    public long LightBodiesInFlightBytes { get; set; } = 4L * 1024 * 1024;

    /// <summary>
    /// The slowest that a body may arrive once its grace has passed, in bytes a second; a slower one is cut off and its
    /// room given back. The game allows a request 30 s, so its largest upload arrives at 3.4 KB/s or fails on its own.
    /// </summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int MinBodyBytesPerSecond { get; set; } = 2048;

    /// <summary>How long a body may arrive more slowly than that at its start, in seconds.</summary>
    [Range(2, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int BodyGraceSeconds { get; set; } = 5;

    /// <summary>
    /// The connections open at once across the server; fewer when the process may open too few files for them and the
    /// rest of its work. Past them a new connection is closed as it comes.
    /// </summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int Connections { get; set; } = 10_000;

    /// <summary>The connections that one client address may have open at once (a proxy that the server believes has no limit).</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int ConnectionsPerAddress { get; set; } = 64;

    /// <summary>How long a connection may stay open with no request, in seconds.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int KeepAliveSeconds { get; set; } = 20;

    /// <summary>How long a request may take to send its headers, in seconds.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int RequestHeadersSeconds { get; set; } = 10;

    /// <summary>
    /// Uploads that one client address may have in flight at once, so that a few clients sending slowly can't hold all
    /// the room for bodies.
    /// </summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int UploadsInFlightPerAddress { get; set; } = 16;

    /// <summary>The password hashes and checks made at once; the rest wait their turn.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int PasswordWorkers { get; set; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>The requests that may wait for a password worker; past them a request is refused.</summary>
    [Range(0, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int PasswordQueue { get; set; } = 64;

    /// <summary>The requests of one client address that may wait for a password worker, within <see cref="PasswordQueue"/>.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int PasswordQueuePerAddress { get; set; } = 8;

    /// <summary>
    /// Password tries at one account (or e-mail address) that may reach the password workers in a minute: from each
    /// address that has signed in to it before, and from all other addresses together.
    /// </summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int AccountPasswordTriesPerMinute { get; set; } = 10;

    /// <summary>Requests to the account's scripts (the login, the e-mail account, the nickname) that a client address may make in a minute.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int AccountRequestsPerMinute { get; set; } = 600;

    /// <summary>Requests that mail a code or a link (a reset code, a contact address's verification) that a client address may make in an hour.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int MailRequestsPerHour { get; set; } = 20;

    /// <summary>Friend invitations that one account may send in a day.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int FriendInvitesPerDay { get; set; } = 100;

    /// <summary>Messages that one account may write in an hour, in all its worlds together.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int MessagesPerHour { get; set; } = 300;

    /// <summary>New accounts a client address may make in an hour.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int NewAccountsPerHour { get; set; } = 120;

    /// <summary>Password tries (signing in, joining a world, a reset code) that a client address may make in a minute.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int PasswordTriesPerMinute { get; set; } = 30;

    /// <summary>Requests to the scripts that carry or make a game that a client address may make in a minute.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int GameRequestsPerMinute { get; set; } = 600;

    /// <summary>How often a failure that repeats is logged again, with the count of times since, in seconds.</summary>
    [Range(1, int.MaxValue, ErrorMessage = SettingsCheck.AtLeast)]
    public int RepeatedFailureSeconds { get; set; } = 60;
}
