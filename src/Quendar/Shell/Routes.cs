namespace Quendar;

/// <summary>The ways into screens that several others lead to. A control whose way is null is hidden.</summary>
public static class Routes
{
    public static void EconomyNews() => showGameNewsEconomy.showAllCountriesData();

    /// <summary>The set-up screen of the kind of game being set up.</summary>
    public static void SetUp()
    {
        if (game.typeOfGamePlaying == GameType.HotSeat)
            App.Instance.Open<showGameStartNewMultiplayer>(stopSound: false);
        else
            App.Instance.Open<showGameStartNewSinglePlayer>(stopSound: false);
    }
}
