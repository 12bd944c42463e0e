namespace Quendar;

/// <summary>The ways into screens that several others lead to. A control whose way is null is hidden.</summary>
public static class Routes
{
    public static void EconomyNews() => showGameNewsEconomy.showAllCountriesData();

    // JOIN(showGameMultiplayerLobby): open it here in place of the briefing
    public static void HotSeatLobby() => App.Instance.Open<popEnterGameMessage>();

    // JOIN(showGameStartNewMultiplayer): open it
    public static Action? NewHotSeatGame => null;

    // JOIN(popMultiplayerContinue): open it here in place of the lobby
    public static void ContinueHotSeat() => HotSeatLobby();

    // JOIN(showGameStartNewMultiplayer): open it instead when the game type is hot seat, and let the sound play on
    /// <summary>The set-up screen of the kind of game being set up.</summary>
    public static void SetUp() => App.Instance.Open<showGameStartNewSinglePlayer>(stopSound: false);

    // JOIN(showGameCustomScenarioMain): open it, and let the sound play on
    public static Action? CustomScenario => null;
}
