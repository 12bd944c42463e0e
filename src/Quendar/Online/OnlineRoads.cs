namespace Quendar;

/// <summary>Where the screens of a running online world lead when the player leaves the world.</summary>
internal static class OnlineRoads
{
    /// <summary>The start of online play.</summary>
    public static void ToStart() => App.Instance.Open<showGameStartMultiPlayerOnlineScreen>();
}
