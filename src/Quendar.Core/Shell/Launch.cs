namespace Quendar.Core;

/// <summary>What the start screen does to the save data, and what it offers a player as they come to know the game.</summary>
public static class Launch
{
    private const int FirstReturn = 3;
    private const int ShowingsBeforeHubExtras = 7;
    private const int ShowingsBeforeTitleExtras = 10;

    /// <summary>True during the very first showing of the start screen.</summary>
    public static bool IsNewPlayer => Settings.login < FirstReturn;

    public static bool HubsOfferExtras => Settings.login > ShowingsBeforeHubExtras;

    public static bool TitleOffersExtras => Settings.login > ShowingsBeforeTitleExtras;

    private static PlayerSettingsData Settings => SaveManager.PlayerSettings;

    /// <summary>Counts a showing of the start screen and sees to it that there is exactly one options record.</summary>
    public static void CountShowing()
    {
        Settings.login++;
        SaveManager.Save();
        if (game.db.checkTokensTable() != 1)
            Maintenance.ResetOptions();
        StoredGames.DropOnlineGame();
    }

    /// <summary>Brings the data of an older version up to date. A game from before the current options cannot go on.</summary>
    public static void UpgradeSave()
    {
        if (Settings.gameParametersAdded >= Database.DATABASE_VERSION)
        {
            foreach (var country in SaveManager.game.tblCountry.Where(country => country._Mode == GameMode.None))
                country._Mode = (GameMode)country._PositionAndStatus;
            return;
        }

        game.db.emptyPlayersData();
        Maintenance.ResetOptions();
        game.getTokensInformation();
        Settings.gameParametersAdded = Database.DATABASE_VERSION;
        game.updateTokensInformation();
    }
}
