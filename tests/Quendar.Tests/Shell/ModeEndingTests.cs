/*
 * Starts a game in every mode except the lowest-valued one through the menus, edits the world so
 * that its end is near, and clicks onward until the end screen appears. The Ends table gives each
 * mode its arranging step, the expected verdict and the story text. Begin has to run before the
 * arranging step, because that step alters countries, borders and parameters of the world the
 * menus have just built.
 */
namespace Quendar.Tests;

/// <summary>Each mode is begun in the menus, moved to the eve of its end, and played on to the end screen.</summary>
public sealed class ModeEndingTests : IDisposable
{
    private const int Human = CountryId.Egypt;
    private const int Rival = CountryId.Libya;
    private const int MostSteps = 60;

    /// <summary>
    /// The steps are delegates, so game.ufoCountryID is read when the Ufo step runs, after Begin,
    /// and not when this table is built.
    /// </summary>
    private static readonly Dictionary<GameMode, (Action Arrange, GameEnd Verdict, TextKey Story)> Ends = new()
    {
        [GameMode.Normal] = (ReachTheLastWar, GameEnd.Won, Texts._achievements7),
        [GameMode.Scenario] = (() => Overwhelm(Rival, Human), GameEnd.Lost, Texts._lost_condition1),
        [GameMode.Zombies] = (ReachTheEveOfTheCure, GameEnd.Won, Texts._GAMEUPDATE2015),
        [GameMode.Ufo] = (() => Overwhelm(Human, game.ufoCountryID), GameEnd.Won, Texts._GAMEUPDATE2032),
        [GameMode.UltimateStrategy] = (ReachTheLastWar, GameEnd.Won, Texts._achievements7),
        [GameMode.Presidential] = (ReachAHopelessElection, GameEnd.Lost, Texts._GAMEUPDATE2043),
        [GameMode.Spectator] = (ReachTheLastWar, GameEnd.Won, Texts._GAMEUPDATE2021),
        [GameMode.Risk] = (ReachTheLastWar, GameEnd.Won, Texts._achievements7),
        [GameMode.Custom] = (() => Overwhelm(Rival, Human), GameEnd.Lost, Texts._lost_condition1),
    };

    private readonly Driver driver = new();

    /// <summary>
    /// Enum.GetValues sorts by value, so the slice drops the lowest member. A newly added mode
    /// joins the theory by itself and fails at the lookup in Ends until it gets a row there.
    /// </summary>
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()[1..]];

    public void Dispose() => driver.Dispose();

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_mode_is_played_to_its_own_ending(GameMode mode)
    {
        var (arrange, verdict, story) = Ends[mode];
        Begin(mode);
        arrange();
        // Shows that arranging alone has not decided the game, so the verdict checked below comes
        // from the play in between.
        Assert.False(Player.DecideGameEnd());

        // The bound stops a mode that never ends from clicking forever; after 60 clicks the type
        // check below fails instead.
        for (var step = 0; step < MostSteps && driver.Current is not showGameEnd; step++)
            driver.Click(WayOn());

        Assert.IsType<showGameEnd>(driver.Current);
        Assert.Equal((mode, verdict), (game.X.Mode, game.GameEndStatus));
        Assert.True(driver.Shows(story));
        Assert.True(driver.Shows(Texts._GAMEDETX400));
        Assert.Equal(mode == GameMode.Spectator ? 0 : 1, game.db.countHighScore());
        Assert.Null(WorldInvariants.FirstBroken());
    }

    private static void ReachTheLastWar()
    {
        // Rival is left out, so it is the one country still to be beaten when Overwhelm sets the
        // two at war.
        foreach (var id in CountryId.All.Except([Human, Rival]))
            Endings.Annex(id, Human);
        Overwhelm(Human, Rival);
    }

    /// <summary>Sets a great army against a country that has none left.</summary>
    private static void Overwhelm(int winner, int loser)
    {
        Diplomacy.quickUpdateRelations(winner, loser, Relation.War);
        var weak = Country.Of(loser);
        foreach (var unit in Unit.All)
            weak[unit] = 0;
        (weak.Reserves, weak.Money) = (0, 0);
        weak.Store();

        var front = new BorderRow(game.db.getBorderDataByPlayerID(winner)!._BorderData);
        (front[loser].Troops, front[loser].Tanks) = (5_000_000, 50_000);
        // A loser that shares no border with the winner also needs an entry in the winner's invade
        // data.
        if (!front[loser].IsNeighbour)
            game.db.getInvadeData(winner)!._InvadeData[loser] = 1;
    }

    private static void ReachTheEveOfTheCure()
    {
        foreach (var country in CountryId.All.Select(Country.Of))
        {
            // One turn short of the limit for that country's own difficulty: a limit of 40 would
            // give 39, and the next turn reaches it.
            country.TurnPass = GameModes.totalTurnUntilFindCure(country.Difficulty) - 1;
            country.Store();
        }
    }

    private static void ReachAHopelessElection()
    {
        (game.Custom.Approval, game.Custom.TermLeft) = (0, 1);
        game.updateSandBoxInformation();
    }

    private void Begin(GameMode mode)
    {
        // Seeded before any click, so the dice rolled while the world is built and played repeat
        // from run to run.
        Dice.Source = new SeededRandom(1);
        Click("English", Texts._MULTIPL1, Texts._start_game, Texts._leader_countryname, Map.CountryText(Human));
        Click(Texts._difficulty, "Easy", Texts._GAMEUPDATE2035, GameModes.selectedGameModeText(mode));
        if (driver.Current is popActionInformation)
            Click(Texts._select);
        if (mode == GameMode.Custom)
        {
            driver.Open<menuSelectAIAggressiveness>();
            driver.Click(driver.Controls[0]);
        }
        Click(Texts._start_game, Texts._close);
    }

    /// <summary>
    /// Names the button that leads on from the current screen, so the loop can pass turns without
    /// knowing the order of screens. Any screen not listed is left by its close button.
    /// </summary>
    private string WayOn() => driver.Current switch
    {
        showGameMainScreen => Texts._GAMEBUTTON8,
        showGameNewsEconomy => Texts._BACK,
        menuSelectNews => Texts._game_instructions54,
        popActionInformation => Texts._GAMEUPDATE2048,
        _ => Texts._close,
    };

    private void Click(params IEnumerable<string> controls)
    {
        foreach (var control in controls)
            driver.Click(control);
    }
}
