namespace Quendar.Core;

public static partial class Player
{
    private const int DisarmamentScenario = 28;
    private const int ArmedWarheadLevel = 50;
    private const int OtherCountries = Constants.gameTotalCountries - 1;

    /// <summary>The ratings of a lost game, each with the score that lifts a game above it.</summary>
    private static readonly (TextKey Text, long ScoreBelow)[] LossRatings =
    [
        (Texts._GAMEDETX459, 1000),
        (Texts._GAMEDETX460, 2500),
        (Texts._GAMEDETX461, 5000),
        (Texts._GAMEDETX462, 7500),
        (Texts._GAMEDETX463, 10_000),
        (Texts._GAMEDETX464, long.MaxValue),
    ];

    /// <summary>The ratings of other games. A win takes the first that either its countries or its score hold it to.</summary>
    private static readonly (TextKey Text, int OwnedBelow, long ScoreBelow)[] Ratings =
    [
        (Texts._GAMEDETX460, 2, 1000),
        (Texts._GAMEDETX461, 3, 2500),
        (Texts._GAMEDETX462, 4, 5000),
        (Texts._GAMEDETX463, 5, 7500),
        (Texts._GAMEDETX464, 6, 10_000),
        (Texts._GAMEDETX465, 7, 15_000),
        (Texts._GAMEDETX466, 8, 20_000),
        (Texts._GAMEDETX467, 11, 25_000),
        (Texts._GAMEDETX468, 16, long.MaxValue),
    ];

    /// <summary>How the game stands for the country whose row is in slot X, and its own cell if it has lost.</summary>
    public static (GameEnd Status, Relation LossCode) CheckGameEnd(int playerID)
    {
        var own = game.RelationsX[playerID];
        if (own == Relation.None)
            return (GameEnd.Playing, Relation.None);
        if (own.IsFallen)
            return (GameEnd.Lost, own);

        var others = CountryId.All.Where(id => id != playerID).ToList();
        var fallen = others.Count(id => game.RelationsX[id].IsFallen);
        var allied = others.Count(id => game.RelationsX[id] == Relation.Alliance);
        var disarmed = game.gameScenario == DisarmamentScenario && fallen + allied == OtherCountries
            && others.All(id => Country.Of(id).TechNuclearWarHead < ArmedWarheadLevel);
        return (fallen == OtherCountries || disarmed ? GameEnd.Won : GameEnd.Playing, Relation.None);
    }

    /// <summary>Why a country lost, from its loss code.</summary>
    public static string LostReasons(Relation Ownership) => Ownership switch
    {
        < Relation.Destroyed => Texts._conquered_your_country
            .With(("country", Map.CountryInSentence(Map.ReverseOwnership((int)Ownership)))),
        Relation.Destroyed => Texts._game_restart3,
        Relation.NoCivilians => Texts._GAMEDETX449,
        Relation.Collapsed => Texts._GAMEDETX472,
        Relation.ConqueredByUfo => Texts._GAMEUPDATE2034,
        Relation.LostElection => Texts._GAMEUPDATE2043,
        _ => "",
    };

    /// <summary>The closing rating of a game.</summary>
    public static string GameScoreText(int Score, GameEnd GameEndStatus, int CountryOwned)
    {
        if (GameEndStatus == GameEnd.Lost && Score >= 0)
            return LossRatings.First(step => Score < step.ScoreBelow).Text;

        var scoreCounts = GameEndStatus == GameEnd.Won && Score >= 0;
        return Ratings
            .Where(step => CountryOwned < step.OwnedBelow || (scoreCounts && Score < step.ScoreBelow))
            .Select(step => step.Text)
            .FirstOrDefault(Texts._GAMEDETX460);
    }
}
