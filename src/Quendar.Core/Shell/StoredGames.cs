namespace Quendar.Core;

/// <summary>The game in progress and the one saved game beside it.</summary>
public static class StoredGames
{
    public static bool HasGame => game.db.verifyPlayingGame() > 0;

    /// <summary>Seats with no world, left behind by a set-up that was given up, are no game.</summary>
    public static bool HasHotSeatGame => HasGame && game.db.checkHotSeatPlayersTable() > 0;

    public static bool HasSingleGame => HasGame && !HasHotSeatGame;

    /// <summary>
    /// A hot-seat game is entered through its lobby; entered otherwise, its first seat would play alone. An online game
    /// shows its map only while the player's own seat is on turn: the seat on turn may be an opponent's, whose turn the
    /// player must not play.
    /// </summary>
    public static bool CanShowMainScreen => game.typeOfGamePlaying == GameType.Online
        ? HasGame && IsOwnTurnOnline
        : HasSingleGame || (HasGame && game.IsSharedGame);

    private static bool IsOwnTurnOnline =>
        game.playerTurn is >= 1 and <= TblHotSeatPlayers.SeatCount && Multiplayer.StateOf(game.playerTurn) == OnlineSeat.OwnTurn;

    public static bool HasSavedGame => game.db.verifyIfHaveBackup() > 0;

    /// <summary>
    /// A copy of an online world: of this run's online play, or one left in the save by a run that was closed in it, which
    /// knows of no game type yet.
    /// </summary>
    public static bool HasOnlineGame => HasGame && (game.typeOfGamePlaying == GameType.Online || SaveManager.SaveData.onlineGameState);

    /// <summary>A game of this device, single or hot seat, which online play would take the place of.</summary>
    public static bool HasLocalGame => HasGame && !HasOnlineGame;

    /// <summary>Puts the game in progress, with its scenario, in the slot.</summary>
    public static void Save()
    {
        game.getTokensInformation();
        SaveManager.SaveData.backupGameScenario = game.gameScenario;
        game.db.copyDataToBackupTables();
    }

    /// <summary>Makes the saved game the game in progress. With an empty slot it changes nothing.</summary>
    public static void Restore()
    {
        if (!HasSavedGame)
            return;
        game.db.loadDataFromBackupTables();
        game.hasPurchasedWeaponsThisTurn = false;
        game.getSandboxInformation();
        game.getTokensInformation();
        game.gameScenario = SaveManager.SaveData.backupGameScenario;
        game.updateTokensInformation();
    }

    /// <summary>Ends the game in progress and clears the choices, ready for a new game to be set up.</summary>
    public static void ClearForNewGame(GameType type)
    {
        game.typeOfGamePlaying = type;
        game.selectedModeDone = GameMode.None;
        game.gameScenario = OptionSwitches.NoScenario;
        game.ufoCountryID = 0;
        game.customScenarioSet = game.customScenarioChange = false;
        Multiplayer.resetMultiplayerData();
        GameModes.resetCustomParameters();
        game.db.emptyPlayersData();
        SaveManager.Save();
    }

    /// <summary>Online play builds each world's game afresh from its server, in the place of any game here.</summary>
    public static void DropForOnline()
    {
        game.db.emptyPlayersData();
        SaveManager.Save();
    }

    /// <summary>An online world lives on its server: the copy here goes when the player leaves it.</summary>
    public static void DropOnlineGame()
    {
        if (HasOnlineGame)
            game.db.emptyPlayersData();
    }
}
