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
    public int RepeatedFailureSeconds { get; set; } = 30;
}
