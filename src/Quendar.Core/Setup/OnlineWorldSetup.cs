namespace Quendar.Core;

/// <summary>The choices for a new online world: cleared as the create screen opens, checked, then sent to the server.</summary>
public static class OnlineWorldSetup
{
    /// <summary>The codes that the turn-time picker offers; longer turns are accepted but not offered.</summary>
    public static IEnumerable<int> OfferedTurnTimes => Enumerable.Range(TurnTime.First, 11);

    /// <summary>Ends any local game and clears the choices and the current world, ready for a new world.</summary>
    public static void Clear()
    {
        game.typeOfGamePlaying = GameType.Online;
        game.db.emptyPlayersData();
        Multiplayer.resetWorldParameters(WorldReset.Record);
        (game.createWorldStatus, game.playersPlaying, game.AIPlayersSelect, game.selectedTurnTime) = (0, 0, 0, 0);
        (game.selectedWinConditions, game.gameScenario, game.worldPassword) = (0, OptionSwitches.NoScenario, 0);
        (game.selectedWorldID, game.enterWorldPassword) = (0, "");
        game.selectedDifficultyDone = DifficultyLevel.None;
        game.checkForCountDownInCountriesSelect = false;
        game.Custom.Clear();

        // A search that was given up would turn the pickers of this screen into searches.
        game.searchOption = 0;
    }

    /// <summary>Clears the world search, so that a list is asked for with nothing chosen.</summary>
    public static void ClearSearch()
    {
        (game.searchOption, game.searchWorldID, game.searchPlayerID, game.searchNumPlayers) = (0, 0, 0, 0);
        (game.searchScenario, game.searchTurnTime, game.searchWinCondition) = (0, 0, 0);
        (game.worldSearchStatus, game.worldContinuePlayStatus) = (0, 0);
    }

    /// <summary>Takes the number of human seats; the computer plays every other country.</summary>
    public static void ChooseSeats(int humans)
    {
        game.playersPlaying = humans;
        if (humans > 0)
            (game.AIPlayersSelect, game.playersJoined) = (WorldSettings.Countries - humans, 0);
    }

    /// <summary>Takes the password of the new world; nothing, or a single space, is none.</summary>
    public static void ChoosePassword(string? typed)
    {
        var none = string.IsNullOrEmpty(typed) || typed == " ";
        (game.worldPassword, game.enterWorldPassword) = none ? (0, "") : (1, typed!);
    }

    /// <summary>The first choice that makes no world, in the order the screen checks them; null when they all do.</summary>
    public static MessageCode? Refusal()
    {
        var custom = game.Custom;
        return game.playersPlaying is < 1 or > WorldSettings.MostSeats || game.AIPlayersSelect < WorldSettings.FewestComputerCountries
                || game.AIPlayersSelect > WorldSettings.Countries - game.playersPlaying ? MessageCode.BadPlayerCount
            : custom.Profile is < WorldSettings.FirstAggressiveness or > WorldSettings.LastAggressiveness ? MessageCode.NoComputerProfile
            : !TurnTime.IsValid(game.selectedTurnTime) ? MessageCode.NoTurnTime
            : game.selectedWinConditions is < WorldSettings.FirstWinConditions or > WorldSettings.LastWinConditions
                ? MessageCode.NoWinCondition
            : custom.RemoveWmd > WorldSettings.LastRemoval ? MessageCode.NoWmdChoice
            : custom.RemoveUnitedNations > WorldSettings.LastRemoval ? MessageCode.NoUnitedNationsChoice
            : null;
    }

    /// <summary>Checks the choices and, if they make a world, readies them to be sent; otherwise says what is wrong.</summary>
    public static MessageCode? Ready()
    {
        if (Refusal() is { } refusal)
            return refusal;

        // The scenario row is hidden online, so a scenario or unlimited money left by a local game must not come along.
        (game.gameScenario, game.selectedModeDone) = (OptionSwitches.NoScenario, GameMode.Normal);
        game.Custom.UnlimitedMoney = UnlimitedMoney.None;
        game.selectedDifficultyDone = DifficultyLevel.None;

        game.playersJoined = 0;
        game.db.emptyPlayersData();
        Array.Clear(game.countrySelect);
        var custom = game.Custom;
        if (SinglePlayerSetup.DefaultSharesOf(custom.Profile) is { } shares && custom.DefenceShare == 0 && custom.EconomyShare == 0
            && custom.TechnologyShare == 0 && custom.DiplomacyShare == 0 && custom.EspionageShare == 0)
            (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare, custom.EspionageShare) = shares;
        return null;
    }
}
