namespace Quendar;

/// <summary>The ways into screens that several others lead to. A control whose way is null is hidden.</summary>
public static class Routes
{
    // JOIN(popEnterGameMessage): open it here in place of the main screen
    public static void Briefing() => App.Instance.Open<showGameMainScreen>();

    // JOIN(showGameEnd): open it here in place of the start screen
    public static void GameEnd() => App.Instance.Open<showGameStartScreen>();

    public static void EconomyNews() => showGameNewsEconomy.showAllCountriesData();

    // JOIN(showGameMultiplayerLobby): open it here in place of the briefing
    public static void HotSeatLobby() => Briefing();

    // JOIN(showGameStartNewSinglePlayer): open it, with the country picker serving the new game
    public static Action? NewSingleGame => null;

    // JOIN(showGameStartNewMultiplayer): open it
    public static Action? NewHotSeatGame => null;

    // JOIN(popMultiplayerContinue): open it here in place of the lobby
    public static void ContinueHotSeat() => HotSeatLobby();

    // JOIN(showGamePackages): open it
    public static Action? Options => null;

    // JOIN(showGameHighScore): open it
    public static Action? HighScores => null;
}
