/*
 * Readies the player's turn and then describes it. Prepare must run first: it loads the player's
 * country into game.X, refreshes the map's data and returns the step to face, and Compose then
 * reads that state to build the introduction or the report. Both work on the shared game context,
 * and composing a zombie report also changes it.
 */
namespace Quendar.Core;

/// <summary>What opens every stretch of play: the mode's introduction on the first turn, later a situation report.</summary>
public sealed partial class Briefing
{
    /// <summary>
    /// Private, so that a Briefing comes only from Introduce or Report, which set the required
    /// Title and Lines.
    /// </summary>
    private Briefing()
    {
    }

    public required string Title { get; init; }

    /// <summary>How the mode's own struggle stands, in the modes that have one.</summary>
    public IReadOnlyList<string> Situation { get; private init; } = [];

    /// <summary>Stands over the lines of a situation report.</summary>
    public string? Heading { get; private init; }

    public required IReadOnlyList<BriefingLine> Lines { get; init; }

    /// <summary>The call to vote, while a resolution waits.</summary>
    public string? VoteCall { get; private init; }

    public static bool IsFirstTurn => game.X.TurnPass == 1;

    private static int CureTurn => GameModes.totalTurnUntilFindCure(game.X.Difficulty);

    /// <summary>
    /// A spectator is not called to vote, nor is a player whose custom settings leave out the
    /// United Nations, even while a vote is pending.
    /// </summary>
    private static bool IsVoteDue => game.X.Mode != GameMode.Spectator && UnitedNations.IsVotePending
        && game.Custom.HasUnitedNations;

    /// <summary>Loads the player's country and readies it and the map for the turn.</summary>
    public static BriefingStep Prepare()
    {
        // Comes first because the money, the first-turn test and the election step below all read
        // the country that this puts in X.
        PassTurnProcess.LoadHumanOnTurn();
        game.getZombiesData();
        if (game.Custom.UnlimitedMoney > UnlimitedMoney.None)
        {
            // Runs at each Prepare, not just on turn 1, so money spent since is topped up again.
            game.X.Money = PassTurnStart.MoneyCap;
            game.X.Store();
        }

        game.updateMapUI = true;
        if (IsFirstTurn)
            Array.Clear(game.WarBallisticCID);
        PassTurnFunctions.TakeCensus();
        return game.X.Mode == GameMode.Presidential ? PresidentsStep() : BriefingStep.Read;
    }

    /// <summary>The briefing of the country that <see cref="Prepare"/> loaded. A new infection is told only once.</summary>
    public static Briefing Compose() => IsFirstTurn ? Introduction() : Report();

    /// <summary>
    /// A lost election is tested before a due one, so a player who has lost gets GameOver and is
    /// not sent to another vote.
    /// </summary>
    private static BriefingStep PresidentsStep()
    {
        if (!Elections.IsLost)
            return Elections.IsDue ? BriefingStep.Election : BriefingStep.Read;

        (game.GameEndStatus, game.GameEndType) = (GameEnd.Lost, Relation.LostElection);
        return BriefingStep.GameOver;
    }

    private static Briefing Report()
    {
        // The title's range test below relies on the enum order of GameMode: a mode placed outside
        // Zombies to Spectator gets the standard title.
        var (mode, player) = (game.X.Mode, game.X.PlayerID);
        return new()
        {
            Title = mode is >= GameMode.Zombies and <= GameMode.Spectator
                ? GameModes.selectedGameModeText(mode)
                : Texts._MAINPAGE100,
            Situation = mode switch
            {
                GameMode.Zombies => InfectionReport(),
                GameMode.Presidential => ElectionReport(),
                _ => [],
            },
            Heading = Texts._united_nations_74,
            Lines =
            [
                new("relations_alliance", Texts._MULTIPL16, Map.CountriesAlliesX()),
                new("relations_war", Texts._GAMEDETX153, Map.CountriesAtWarX()),
                new("news_diplomacy", Texts._united_nations_70, game.db.checkPlayerRelationsNews(player)),
                new("news_general", Texts._multiplayer518, game.db.checkGeneralNews(player)),
                new("news_spy", Texts._united_nations_71, game.db.checkSpyNews(player)),
                new("news_war", Texts._united_nations_72, game.db.countWarNewsPlayer(player)),
            ],
            VoteCall = IsVoteDue ? Texts._united_nations_69.Text : null,
        };
    }

    private static List<string> ElectionReport() =>
    [
        Texts._GAMEUPDATE2047.With(("chancesToWinElection", $"{game.Custom.Approval}")),
        Texts._GAMEUPDATE2050.With(("termTurnsLeft", $"{game.Custom.TermLeft}")),
    ];

    private static List<string> InfectionReport()
    {
        // With infected countries left, the first line counts down to the cure: a cure turn of 30
        // on turn 12 gives 18. With none, two fixed lines replace the countdown and the list.
        List<string> lines = game.totalZombiesCountries > 0
            ?
            [
                Texts._GAMEUPDATE2012.With(("turnsLeft", $"{CureTurn - game.X.TurnPass}")),
                Texts._GAMEUPDATE2013.With(("countryList", game.zombiesCountries)),
            ]
            : [Texts._new_update32, Texts._new_update33];
        if (game.newlyInfectedCountryID > 0)
            lines.Insert(0, Texts._GAMEUPDATE2011.Naming(game.newlyInfectedCountryID));
        // Clearing the id is what makes the news appear once; a second Compose in the same turn
        // returns a report without that line.
        game.newlyInfectedCountryID = 0;
        return lines;
    }
}
