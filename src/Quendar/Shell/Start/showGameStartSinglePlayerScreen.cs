namespace Quendar;

/// <summary>Continues, starts or loads a game against the computer, and leads to the high scores.</summary>
public sealed class showGameStartSinglePlayerScreen : PlayHub
{
    protected override string Subtitle => Texts._MULTIPL1;

    protected override IEnumerable<Widget?> MainEntries =>
    [
        StoredGames.HasSingleGame ? DefaultButton(Texts._CHOOSECOUNTY5, Open<popEnterGameMessage>, "menu_continue") : null,
        NewGameEntry(),
        MainEntry("ui_load", Texts._MULTIPL160, StoredGames.HasSavedGame ? loadGameFromBackup : null),
        MainEntry("menu_high_scores", Texts._GAMEDETX450, game.db.countHighScore() > 0 ? Open<showGameHighScore> : null),
    ];

    /// <summary>Ends any game in progress and opens the set-up of a new one.</summary>
    internal static void SetUpNewGame()
    {
        StoredGames.ClearForNewGame(GameType.Single);
        Open<showGameStartNewSinglePlayer>();
    }

    private static Button? NewGameEntry() => StoredGames.HasSingleGame
        ? MainEntry("menu_new_game", Texts._start_game, loadGameStartNewSinglePlayer)
        : DefaultButton(Texts._start_game, loadGameStartNewSinglePlayer, "menu_new_game");

    private static void loadGameStartNewSinglePlayer()
    {
        if (StoredGames.HasGame)
            Open<popSinglePlayerContinue>();
        else
            SetUpNewGame();
    }

    /// <summary>Makes the saved game the game in progress and enters it.</summary>
    internal static void LoadSavedGame()
    {
        StoredGames.Restore();
        Open<popEnterGameMessage>();
    }

    /// <summary>A game in progress would be lost, so the player is asked first.</summary>
    private static void loadGameFromBackup()
    {
        if (StoredGames.HasGame)
            Open<popLoadSavedGame>();
        else
            LoadSavedGame();
    }
}
