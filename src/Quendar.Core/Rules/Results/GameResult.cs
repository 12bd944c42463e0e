namespace Quendar.Core;

/// <summary>The game that has just ended, read from the player's country in X and the verdict in the context.</summary>
public static class GameResult
{
    /// <summary>This scenario's games are told apart in the high scores by the mark in place of their land.</summary>
    private const int MarkedScenario = 24;
    private const int MarkedLand = 7_000_024;

    public static bool IsLost => game.GameEndStatus == GameEnd.Lost;

    /// <summary>The player's country and those it conquered; a lost game keeps none.</summary>
    public static int Owned => game.GameEndStatus == GameEnd.Won ? Map.CountryOwnedX(game.X.PlayerID) : 0;

    public static int Land => game.GameEndStatus == GameEnd.Won ? Map.CountryLandMassX(game.X.PlayerID) : 0;

    /// <summary>Whether the game was won by conquest, rather than by a goal of its mode.</summary>
    public static bool IsConquest => !IsLost && game.X.Mode is not (GameMode.Zombies or GameMode.Ufo or GameMode.Spectator);

    public static bool IsScored => game.X.Mode != GameMode.Spectator;

    /// <summary>The player's rating, or the mode's name in the modes that give none.</summary>
    public static string Heading =>
        game.X.Mode is GameMode.Zombies or GameMode.Ufo or GameMode.UltimateStrategy or GameMode.Spectator
            ? GameModes.selectedGameModeText(game.X.Mode)
            : Player.GameScoreText(game.X.Score, game.GameEndStatus, Owned);

    /// <summary>How it ended: a headline, then any lines that explain it.</summary>
    public static IReadOnlyList<string> Outcome => game.X.Mode switch
    {
        GameMode.Zombies when IsLost => [Texts._game_restart4, Texts._GAMEUPDATE2017, Texts._GAMEUPDATE2018],
        GameMode.Zombies => [Texts._achievements7, Texts._GAMEUPDATE2015, Texts._GAMEUPDATE2019],
        GameMode.Ufo when IsLost => [Texts._GAMEUPDATE2033, Texts._GAMEUPDATE2034],
        GameMode.Ufo => [Texts._GAMEUPDATE2031, Texts._GAMEUPDATE2032],
        GameMode.Presidential when game.GameEndType == Relation.LostElection => [Texts._GAMEUPDATE2043],
        GameMode.Spectator => [Texts._GAMEUPDATE2020, Texts._GAMEUPDATE2021],
        _ when IsLost => [Texts._game_restart4, Player.LostReasons(game.GameEndType)],
        _ => [Texts._achievements7],
    };

    /// <summary>A win with unlimited money that is one country short of the continent. The whole continent does count.</summary>
    private static bool IsBoughtNearConquest =>
        game.Custom.UnlimitedMoney > UnlimitedMoney.None && Owned == Constants.AchievementConquerMust;

    /// <summary>Adds the game to the high scores, unless it is there already or does not count.</summary>
    public static void recordGameHighScore()
    {
        var player = game.X;
        var isMarked = game.gameScenario == MarkedScenario;

        // The table has no column for the verdict, so games that an achievement depends on store it as their score.
        var storesVerdict = isMarked || player.Mode == GameMode.Zombies
            || (player.Difficulty == DifficultyLevel.Impossible && !Achievements.IsClaimed(Achievement.Impossible));
        var result = new TblHighScore
        {
            _HSCountryID = player.PlayerID,
            _HSTotalLand = isMarked ? MarkedLand : Land,
            _HSOwnCountries = Owned,
            _HSMode = player.Mode,
            _HSDifficulty = player.Difficulty,
            _HSTotalTurns = player.TurnPass,
            _HSScore = storesVerdict ? (int)game.GameEndStatus : player.Score,
        };

        if (IsScored && !IsBoughtNearConquest && game.db.CheckRecordedHighScore(result) == 0)
            game.addHighScoreData(result);
    }
}
