namespace Quendar.Core;

/// <summary>
/// When a lobby that waits on another seat or on other players asks the server again by itself: a period after the
/// last answer, whether that reload was its own or the player's. It sends the lobby's manual reload, so that the
/// server's limits count it as they count a press of the button.
/// </summary>
public sealed class LobbyReload
{
    /// <summary>How long a waiting lobby shows the world before it reloads it; a test shortens it.</summary>
    public static TimeSpan Period { get; set; } = TimeSpan.FromSeconds(15);

    private TimeSpan since = TurnCountdown.Clock();

    /// <summary>The world has just been shown as the server holds it: the next reload is a period away.</summary>
    public void Restart() => since = TurnCountdown.Clock();

    /// <summary>Whether a lobby that waits should reload now.</summary>
    public bool IsDue(bool waiting) => waiting && TurnCountdown.Clock() - since >= Period;
}
