/*
 * Tests what a finished game leaves behind: its entry in the high scores and the achievements that
 * are worked out from those entries. End builds a finished game for GameResult.recordGameHighScore
 * to judge, while Record writes an entry directly when only the achievements matter. Waiting lists
 * the achievements that can be claimed at that moment, so it changes with each new entry and each
 * claim.
 */
using System.Text;

namespace Quendar.Core.Tests;

public sealed class GameResultTests : GameTest
{
    private const int Human = CountryId.Algeria;
    private const int Score = 5000;

    /// <summary>
    /// Two conquests and the home country make 3 owned; a lost game stores no countries and no
    /// land. The score is the real one on Hard, but the Impossible and Zombies rows store a verdict
    /// in its place: 1 for lost, 2 for won.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, DifficultyLevel.Hard, GameEnd.Won, 3, Score)]
    [InlineData(GameMode.Normal, DifficultyLevel.Hard, GameEnd.Lost, 0, Score)]
    [InlineData(GameMode.Normal, DifficultyLevel.Impossible, GameEnd.Lost, 0, 1)]
    [InlineData(GameMode.Zombies, DifficultyLevel.Easy, GameEnd.Won, 3, 2)]
    public void A_game_is_recorded_once(GameMode mode, DifficultyLevel difficulty, GameEnd status, int owned, int score)
    {
        End(mode, status, conquests: 2, difficulty);
        GameResult.recordGameHighScore();
        GameResult.recordGameHighScore();

        var result = Assert.Single(game.db.getHighScores());
        Assert.Equal((Human, mode, owned, score), (result._HSCountryID, result._HSMode, result._HSOwnCountries, result._HSScore));
        Assert.Equal(owned > 0, result._HSTotalLand > 0);
    }

    [Fact]
    public void The_marked_scenario_stores_its_mark_and_the_verdict()
    {
        End(GameMode.Scenario, GameEnd.Won, conquests: 53);
        // Set after End, which builds the world. The number is stored in the land field as
        // 7,000,000 + 24, and the score field holds the verdict 2.
        game.gameScenario = 24;
        GameResult.recordGameHighScore();

        var result = Assert.Single(game.db.getHighScores());
        Assert.Equal((7_000_024, 2), (result._HSTotalLand, result._HSScore));
    }

    /// <summary>
    /// Spectator games leave no entry even with all 53 other countries conquered. With unlimited
    /// money, 52 conquests are not enough and 53 are.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Spectator, UnlimitedMoney.None, 53, 0)]
    [InlineData(GameMode.Custom, UnlimitedMoney.Humans, 52, 0)]
    [InlineData(GameMode.Custom, UnlimitedMoney.Humans, 53, 1)]
    public void Some_games_do_not_count(GameMode mode, UnlimitedMoney money, int conquests, int records)
    {
        End(mode, GameEnd.Won, conquests);
        game.Custom.UnlimitedMoney = money;
        GameResult.recordGameHighScore();
        Assert.Equal(records, game.db.countHighScore());
    }

    [Fact]
    public void The_hardest_game_earns_its_achievement_and_keeps_its_real_score_after_the_claim()
    {
        End(GameMode.Normal, GameEnd.Won, conquests: 1, DifficultyLevel.Impossible);
        // A claim is refused while no entry supports it.
        Assert.False(Achievements.Claim(Achievement.Impossible));
        GameResult.recordGameHighScore();
        Assert.Equal([Achievement.Impossible], Waiting());

        Assert.True(Achievements.Claim(Achievement.Impossible));
        GameResult.recordGameHighScore();
        // Before the claim the win was stored as the verdict 2. After it the same game is stored
        // with its real score, as a second entry beside the first.
        Assert.Equal([Score, 2], game.db.getHighScores().Select(result => result._HSScore));
        Assert.Empty(Waiting());
    }

    /// <summary>
    /// 52 countries do not count as a conquest. Egypt's 53 do, and the entries with nothing owned
    /// on either side of it do not get in the way.
    /// </summary>
    [Fact]
    public void An_empire_takes_a_conquest_by_one_of_its_own_countries()
    {
        Record(CountryId.Libya, owned: 52);
        Assert.Empty(Waiting());

        Record(CountryId.Kenya, owned: 0);
        Record(CountryId.Egypt, owned: 53);
        Record(CountryId.Benin, owned: 0);
        Assert.Equal([Achievement.FirstEmpire], Waiting());
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void A_veteran_has_conquered_the_continent_twenty_five_times(int conquests, bool isComplete)
    {
        // The entries are identical, yet each one counts, so the 25th completes the achievement.
        for (var i = 0; i < conquests; i++)
            Record(CountryId.Chad, owned: 54);
        Assert.Equal(isComplete, Achievements.activateAchievementCheck(Achievement.Veteran));
    }

    [Fact]
    public void Claims_enter_the_save_file_only_once_there_is_one()
    {
        game.addHighScoreData(new() { _HSMode = GameMode.Zombies, _HSScore = 2 });
        Assert.DoesNotContain("claimedAchievements", SaveText());

        Achievements.Claim(Achievement.Survivor);
        // The save is loaded again before the text is built, so the claim must have reached the
        // stored file and not just memory.
        SaveManager.Load();
        Assert.Contains("\"claimedAchievements\":[5]", SaveText());
    }

    private static string SaveText() => Encoding.UTF8.GetString(SaveJson.Write(SaveManager.SaveData));

    private static IEnumerable<Achievement> Waiting() =>
        Enum.GetValues<Achievement>().Where(Achievements.activateAchievementCheck);

    /// <summary>
    /// Goes past recordGameHighScore, so none of its rules on which games count or repeat apply.
    /// </summary>
    private static void Record(int country, int owned) =>
        game.addHighScoreData(new() { _HSCountryID = country, _HSOwnCountries = owned });

    private static void End(GameMode mode, GameEnd status, int conquests, DifficultyLevel difficulty = DifficultyLevel.Normal)
    {
        BuildPlainWorld(Human, mode);
        Edit(Human, country => (country.Difficulty, country.Score) = (difficulty, Score));
        // The first country is the human's own and is skipped, so 53 conquests cover all the
        // others.
        foreach (var id in CountryId.All.Skip(1).Take(conquests))
            RelationOf(Human, id) = Relation.ConqueredBy(Human);
        // The human is loaded only after difficulty, score and conquests are written, so that the
        // loaded state contains them. The end status is set last, on that loaded game.
        PassTurnProcess.LoadHumanOnTurn();
        game.GameEndStatus = status;
    }
}
