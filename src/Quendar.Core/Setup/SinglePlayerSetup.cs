namespace Quendar.Core;

/// <summary>The choices for a new single game: which are asked for, what they default to, and whether they make a game.</summary>
public static class SinglePlayerSetup
{
    private const int WholeBudget = 100;

    private const int HighestProfile = 7;

    /// <summary>By profile, from 1.</summary>
    private static readonly BudgetShares[] DefaultShares =
    [
        new(15, 25, 25, 30, 5),
        new(25, 20, 25, 23, 7),
        new(30, 20, 20, 15, 15),
        new(35, 20, 20, 10, 15),
        new(35, 20, 20, 7, 18),
        new(45, 15, 15, 5, 20),
    ];

    /// <summary>The computer's budget shares that a profile starts from; null for a number that names no profile.</summary>
    public static BudgetShares? DefaultSharesOf(int profile) => DefaultShares.ElementAtOrDefault(profile - 1);

    public static bool AsksDifficulty => game.selectedModeDone != GameMode.Spectator;

    public static bool AsksScenario => game.selectedModeDone == GameMode.Scenario;

    /// <summary>The computer's aggressiveness, and whether there are weapons of mass destruction.</summary>
    public static bool AsksConduct => game.selectedModeDone is GameMode.Custom or GameMode.Spectator;

    /// <summary>The budget shares, unlimited money and the United Nations.</summary>
    public static bool AsksCustomRules => game.selectedModeDone == GameMode.Custom;

    public static int SharesTotal => Shares.Sum();

    /// <summary>Whether the budget shares make a whole budget, with something for each.</summary>
    public static bool SharesAreWhole => SharesTotal == WholeBudget && !Shares.Contains(0);

    /// <summary>What the chosen country would start with; null while none is chosen.</summary>
    public static CountryStart? ChosenStart => !CountryId.IsCountry(game.selectedCountryDone) ? null
        : game.selectedModeDone == GameMode.Risk ? CountryData.RiskMode
        : CountryData.Of(game.selectedCountryDone);

    private static int[] Shares =>
    [
        game.Custom.DefenceShare, game.Custom.EconomyShare, game.Custom.TechnologyShare, game.Custom.DiplomacyShare,
        game.Custom.EspionageShare,
    ];

    /// <summary>Loads the stored choices. Until a share is chosen, the profile's own stand in, without being stored.</summary>
    public static void LoadChoices()
    {
        game.typeOfGamePlaying = GameType.Single;
        if (game.db.checkForSandbox() == 0)
            game.addSandBoxInformation();
        game.getSandboxInformation();
        game.getTokensInformation();

        var custom = game.Custom;
        if (DefaultSharesOf(custom.Profile) is not { } shares || Shares.Any(share => share != 0))
            return;
        (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare, custom.EspionageShare) = shares;
    }

    /// <summary>Stores the scenario of any kind of game. The editor of a custom one starts blank unless one is set up.</summary>
    public static void ChooseScenario(int scenario)
    {
        game.getTokensInformation();
        var isCustom = scenario == OptionSwitches.CustomScenario;
        game.gameScenario = isCustom && game.typeOfGamePlaying == GameType.Online ? OptionSwitches.NoScenario : scenario;
        game.updateTokensInformation();
        if (isCustom && !game.customScenarioSet)
            game.Scenario = new() { redirectInformation = game.Scenario.redirectInformation };
    }

    /// <summary>Checks the choices and, if they make a game, clears the way for the world to be built.</summary>
    public static MessageCode? Start()
    {
        GameModes.PrepareChosenMode();
        if (Refusal() is { } refusal)
            return refusal;

        StoreOnlyWhatWasShown();
        game.db.emptyPlayersData();
        return null;
    }

    private static MessageCode? Refusal() =>
        !Difficulty.IsChosen ? MessageCode.NoDifficulty
        : !CountryId.IsCountry(game.selectedCountryDone) ? MessageCode.NoCountry
        : !AsksCustomRules ? null
        : game.Custom.Profile is < 1 or > HighestProfile ? MessageCode.NoDifficulty
        : !SharesAreWhole ? MessageCode.SharesNotAHundred
        : null;

    /// <summary>A scenario or parameters left by an earlier game or another mode must not come along unseen.</summary>
    private static void StoreOnlyWhatWasShown()
    {
        if (AsksScenario)
            game.Custom.Clear();
        if (game.selectedModeDone is GameMode.None or GameMode.Custom)
            game.gameScenario = OptionSwitches.NoScenario;
        game.updateSandBoxInformation();
        game.updateTokensInformation();
    }
}
