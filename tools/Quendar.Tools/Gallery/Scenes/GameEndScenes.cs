/*
 * Stages finished games, the high-score table and the achievements screen. The ending scenes go
 * through End, which starts a game, stores a score, applies the given outcome, lets
 * Player.DecideGameEnd judge it and opens the end screen. The score scenes add fixed records
 * through Record, and the completed achievements scene builds on the same records.
 */
namespace Quendar.Tools;

/// <summary>The end of a game, the high scores and the achievements.</summary>
internal sealed class GameEndScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameEnd>(driver => End(driver, GameMode.Normal, Endings.ConquerTheContinent)),
        Scene.Of<showGameEnd>("lost", driver => End(driver, GameMode.Normal, () => Endings.FallTo(CountryId.Cameroon))),
        Scene.Of<showGameEnd>("zombies", driver => End(driver, GameMode.Zombies, () => Endings.FallTo(CountryId.Cameroon))),
        Scene.Of<showGameEnd>("election", driver =>
            End(driver, GameMode.Presidential, () => Losing.updateLosing(game.X.PlayerID, Relation.LostElection))),
        Scene.Of<showGameHighScore>(_ => RecordGames()),
        Scene.Of<showGameHighScore>("empty", _ => { }),
        Scene.Of<showAchievementsScreen>(),
        Scene.Of<showAchievementsScreen>("complete", driver =>
        {
            // The records and the claim come before the screen opens, so it is built with them in
            // place; the click needs the open screen to find its title.
            RecordGames();
            Achievements.Claim(Achievement.Survivor);
            driver.Open<showAchievementsScreen>();
            driver.Click(Achievements.achievementTextTitle(Achievement.FirstEmpire));
        }),
    ];

    /// <summary>
    /// The outcome comes as an action because it needs the running game: the election case reads
    /// game.X.PlayerID, which must belong to the game started here. It runs after the score is
    /// stored and before DecideGameEnd, which has to see its effect.
    /// </summary>
    private static void End(Driver driver, GameMode mode, Action decide)
    {
        driver.StartGame(new() { Mode = mode }, months: 14);
        game.X.Score = 18_450;
        game.X.Store();
        decide();
        Player.DecideGameEnd();
        driver.Open<showGameEnd>();
        // Waits so that the scene ends on the settled screen and not partway through its
        // animation.
        driver.WaitForAnimation();
    }

    /// <summary>
    /// Four games that differ in country, mostly in mode and difficulty, and in the size of their
    /// numbers, from a score of 2 to one of 148,300.
    /// </summary>
    private static void RecordGames()
    {
        Record(CountryId.Chad, GameMode.Normal, DifficultyLevel.Easy, land: 0, owned: 0, turns: 31, score: 1850);
        Record(CountryId.Kenya, GameMode.Zombies, DifficultyLevel.Normal, land: 1_525_000, owned: 2, turns: 84, score: 2);
        Record(CountryId.CentralAfricanRepublic, GameMode.UltimateStrategy, DifficultyLevel.VeryHard, 0, 0, 58, 7420);
        Record(CountryId.Egypt, GameMode.Normal, DifficultyLevel.Hard, land: 30_043_862, owned: 54, turns: 212, score: 148_300);
    }

    private static void Record(
        int country, GameMode mode, DifficultyLevel difficulty, int land, int owned, int turns, int score) =>
        game.addHighScoreData(new()
        {
            _HSCountryID = country,
            _HSMode = mode,
            _HSDifficulty = difficulty,
            _HSTotalLand = land,
            _HSOwnCountries = owned,
            _HSTotalTurns = turns,
            _HSScore = score,
        });
}
