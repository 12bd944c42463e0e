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
    /// <c>playerID</c>, <c>playersTotal</c>, the computer's aggressiveness and the removals), seat 1 on turn in the first
    /// turn.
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
        (game.selectedModeDone, game.selectedDifficultyDone) = (Mode, Difficulty);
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

    private static void TakeWorldSettings()
    {
        if (game.worldAIAggressiveness > 0)
            game.Custom.Profile = game.worldAIAggressiveness;
        (game.Custom.RemoveWmd, game.Custom.RemoveUnitedNations) = (game.worldRemoveWMD, game.worldRemoveUnitedNations);
    }
}
