namespace Quendar.Core;

/// <summary>
/// The choices of the new-game menus, for starting a game without them:
/// <c>new GameSetup { Mode = GameMode.Zombies, Countries = [CountryId.Kenya] }.Start()</c>.
/// </summary>
public sealed record GameSetup
{
    public GameMode Mode { get; init; } = GameMode.Normal;

    public DifficultyLevel Difficulty { get; init; } = DifficultyLevel.Normal;

    /// <summary>The humans' countries in seat order: one for a single game, two to eight for hot seat.</summary>
    /// <remarks>An online world brings its own: see <see cref="Online"/>.</remarks>
    public IReadOnlyList<int> Countries { get; init; } = [CountryId.Nigeria];

    /// <summary>
    /// Sets up an online world's game around the seats and settings that its record gave (<c>countrySelect</c>,
    /// <c>playerID</c>, <c>playersTotal</c>, the computer's aggressiveness, the scenario and the removals), seat 1 on
    /// turn in the first turn. It is always a custom game without a difficulty, whatever <see cref="Mode"/> and
    /// <see cref="Difficulty"/> say.
    /// </summary>
    public bool Online { get; init; }

    /// <summary>Switches every option on; otherwise they stay as they are stored.</summary>
    public bool AllOptions { get; init; }

    /// <summary>Switches these options on.</summary>
    public IReadOnlyList<GameOption> Options { get; init; } = [];

    /// <summary>The starting situation of a game in <see cref="GameMode.Scenario"/>.</summary>
    public CustomScenario? Scenario { get; init; }

    /// <summary>Sets the parameters of a game in <see cref="GameMode.Custom"/>.</summary>
    public Action<CustomParameters>? Customise { get; init; }

    /// <summary>Replaces the game in progress with this one, saves it, and loads the first human's country into X.</summary>
    public void Start()
    {
        game.db.emptyPlayersData();
        ChooseOptions();
        ChooseSeats();
        (game.selectedModeDone, game.selectedDifficultyDone) = Online ? (GameMode.Custom, DifficultyLevel.None) : (Mode, Difficulty);
        GameModes.resetCustomParameters();
        Customise?.Invoke(game.Custom);
        if (Online)
            TakeWorldSettings();
        game.updateSandBoxInformation();
        GameModes.PrepareChosenMode();

        StartNewGame.Build();
        PassTurnProcess.LoadHumanOnTurn();
        game.getZombiesData();
        game.actualTurnNumber = game.X.TurnPass;
    }

    private void ChooseOptions()
    {
        if (game.db.checkTokensTable() == 0)
            game.db.createEmptyTokensData();
        game.getTokensInformation();
        foreach (var option in AllOptions ? Enum.GetValues<GameOption>() : Options)
            game.Options.Set(option, on: true);

        game.Scenario = Scenario ?? new();
        game.gameScenario = Scenario is null ? OptionSwitches.NoScenario : OptionSwitches.CustomScenario;
        game.updateTokensInformation();
    }

    private void ChooseSeats()
    {
        if (Online)
        {
            ChooseWorldSeats();
            return;
        }

        Multiplayer.resetMultiplayerData();
        if (Countries is [var only])
        {
            (game.typeOfGamePlaying, game.selectedCountryDone) = (GameType.Single, only);
            return;
        }

        game.typeOfGamePlaying = GameType.HotSeat;
        Player.OpenHotSeats(Countries.Count);
        foreach (var (index, country) in Countries.Index())
            game.countrySelect[index + 1] = country;
        game.updateHotSeatPlayersDataDone();
    }

    private static void ChooseWorldSeats()
    {
        var (countries, accounts, seats) = (game.countrySelect.ToArray(), game.playerID.ToArray(), game.playersTotal);
        Multiplayer.resetMultiplayerData();
        countries.CopyTo(game.countrySelect, 0);
        accounts.CopyTo(game.playerID, 0);
        game.typeOfGamePlaying = GameType.Online;
        (game.playersPlaying, game.playerTurn, game.gameTurnNumber) = (seats, 1, 1);
    }

    /// <summary>The computer's profile and its budget shares, the scenario and the removals of the world.</summary>
    private static void TakeWorldSettings()
    {
        var custom = game.Custom;
        custom.Profile = game.worldAIAggressiveness >= 1 ? game.worldAIAggressiveness : 1;
        if (SinglePlayerSetup.DefaultSharesOf(custom.Profile) is { } shares)
            (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare, custom.DiplomacyShare, custom.EspionageShare) = shares;
        custom.RemoveWmd = game.worldRemoveWMD == CustomParameters.Removed ? CustomParameters.Removed : 0;
        custom.RemoveUnitedNations = game.worldRemoveUnitedNations == CustomParameters.Removed ? CustomParameters.Removed : 0;
        game.gameScenario = game.worldScenario >= 1 ? game.worldScenario : OptionSwitches.NoScenario;
    }
}
