namespace Quendar.Core;

/// <summary>Builds a game from the choices that the menus have left in the context. The game's tables must be empty.</summary>
public static partial class StartNewGame
{
    private const int ProgressOnStart = 9;

    /// <summary>
    /// The build, for a screen to step between frames. Each step gives the progress; the last one, by which the game is
    /// complete and saved, gives <see cref="Constants.startNewGameMaxProgressBar"/>.
    /// </summary>
    public static IEnumerable<int> loadFirstGameData()
    {
        yield return ProgressOnStart;
        Build();
        yield return Constants.startNewGameMaxProgressBar;
    }

    /// <summary>The whole build at once.</summary>
    public static void Build()
    {
        using (SaveManager.HoldSaves())
            CreateWorld();
        SaveManager.SaveData.onlineGameState = game.typeOfGamePlaying == GameType.Online;
        SaveManager.Save();
    }

    /// <summary>The seat that plays a country in the game being built, the lowest if several do; 0 for the computer.</summary>
    public static int checkIfHumanPlayer(int countryID)
    {
        if (!CountryId.IsCountry(countryID))
            return 0;
        if (game.IsSharedGame)
            return Math.Max(0, Array.IndexOf(game.countrySelect, countryID));
        return countryID == game.selectedCountryDone ? 1 : 0;
    }

    private static void CreateWorld()
    {
        game.getSandboxInformation();
        if (game.typeOfGamePlaying == GameType.HotSeat)
            game.getTblHotSeatPlayersData();
        ForgetTheLastGame();

        var mode = game.selectedModeDone;
        StartNewGameRelationsBuild.BeginJob(
            StartNewGameRelationsBuild.RivalryOf(mode, game.selectedDifficultyDone, game.Custom.Profile));
        if (mode == GameMode.Zombies)
            GameModes.createZombies();
        StartNewGameCountriesBuild.createCountriesData();
        if (mode == GameMode.Ufo)
            GameModes.createUFO();
        if (mode == GameMode.Presidential)
            GameModes.BeginPresidency();

        CreateRows();
        if (game.gameScenario == OptionSwitches.CustomScenario)
            Apply(game.Scenario);
        CreateBorders();
    }

    private static void ForgetTheLastGame()
    {
        game.updateMapUI = true;
        game.Zombies.Cells = Database.getFreshArray;
        game.newlyInfectedCountryID = 0;
        game.hasPurchasedWeaponsThisTurn = false;
        Array.Clear(game.CheckActivePlayer);
        Array.Clear(game.WarBallisticCID);

        // Every game begins as the first of a run does, with each country's borders looked at in its first month.
        Array.Fill(game.checkBordersForActions, true);
    }

    private static void CreateRows()
    {
        var db = game.db;
        db.addBlockadeData(new() { _BPlayerID = Database.OnlyRow, _BlockadeData = Database.getFreshArray });
        foreach (var id in CountryId.All)
        {
            game.addWorldMissions(id);
            db.addInvadeData(new() { _IPlayerID = id, _InvadeData = Database.getFreshArray });
            db.addRelationsOP(new() { _ROPPlayerID = id, _RelationsCIDData = Database.getFreshArray });
            db.addRelationsActions(new() { _RAPlayerID = id, _RelationsAIDData = Database.getFreshArray });
            db.addSpyOP(new() { _SOPPlayerID = id, _SpyCIDData = Database.getFreshArray });
            db.addWarOP(new() { _WOPPlayerID = id, _WarCIDData = Database.getFreshArray });
            db.addRegionData(new() { _regionID = Kelvra_Handler.WholeContinent, _countryID = id });
        }
    }

    private static void CreateBorders()
    {
        foreach (var id in CountryId.All)
        {
            game.db.addBorders(new() { _CID = id, _BorderData = Borders.StartingRow(id).Numbers });
            Borders.fixBordersData(id);
        }
    }
}
