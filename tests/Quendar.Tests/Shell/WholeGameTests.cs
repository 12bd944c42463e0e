/*
 * Plays long stretches of the game by clicking only what a player could, with a few shortcuts into
 * the world to bring an end near. Begin starts from the language menu of a first run and stops on
 * the map, and PassTurn goes from map to map, so the two can be chained. Each click acts on the
 * screen the one before it left, so the order of the texts matters.
 */
namespace Quendar.Tests;

/// <summary>A player's whole ways through the game, from the window opening.</summary>
public sealed class WholeGameTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_game_is_saved_played_on_continued_after_a_restart_and_loaded()
    {
        Begin();
        PassTurn();
        // Taken just before saving, as the reference that the loaded game must match in full at
        // the end.
        var saved = SaveJson.Write(SaveManager.game);
        Click(Texts._GAMEUPDATE1005, Texts._MULTIPL159, Texts._MULTIPL93);
        driver.Open<showGameMainScreen>();
        PassTurn();

        driver.Restart();
        Click(Texts._MULTIPL1, Texts._CHOOSECOUNTY5, Texts._close);
        // The game starts in 1/2027 and two turns have passed, so continuing must show the later
        // state and not the saved 2/2027.
        Assert.Contains("3/2027", driver.VisibleTexts);

        Click(Texts._GAMEUPDATE1005, Texts._MULTIPL160, Texts._MULTIPL93);
        Assert.Contains("2/2027", driver.VisibleTexts);
        Assert.Equal(saved, SaveJson.Write(SaveManager.game));
    }

    [Fact]
    public void A_won_game_enters_the_high_scores_and_earns_an_achievement_that_outlasts_a_restart()
    {
        Begin();
        Endings.ConquerTheContinent();
        Click(Texts._GAMEBUTTON8);
        Assert.Contains("Victory!", driver.VisibleTexts);
        Assert.Equal(Sound.GetOthersSoundByOP(ScreenSound.GameWon), driver.Sound);

        Click(Texts._CHOOSECOUNTY4, Texts._MULTIPL1, Texts._GAMEDETX450);
        // The row must be the only one. Its date is still 1/2027 because the win came with the
        // first turn passed.
        Assert.Equal(["Egypt", "Normal mode", "Easy", "29,505,108", "54", "1/2027", "0"], Assert.Single(driver.Rows));

        Click(Texts._BACK, Texts._MULTIPL1, Texts._CHOOSECOUNTY5, Texts._close, Texts._GAMEUPDATE1005, Texts._achievements1);
        // The second achievement is not earned yet, so its page must lack the claim button that is
        // clicked for the first.
        Click("Empire 2");
        Assert.DoesNotContain(Texts._GAMEUPDATE2332, driver.VisibleTexts);
        Click("Empire 1", Texts._GAMEUPDATE2332);
        driver.Restart();
        Assert.Equal([Achievement.FirstEmpire], Achievements.Listed.Where(Achievements.IsClaimed));
    }

    [Fact]
    public void A_lost_game_names_the_conqueror_and_leads_to_the_start_screen()
    {
        Begin();
        PassTurn();
        Endings.FallTo(CountryId.Libya);
        Click(Texts._GAMEBUTTON8);
        Assert.Contains("Your country was conquered by Libya.", driver.VisibleTexts);
        // The defeat is recorded as a high score too, with no countries owned.
        Assert.Equal(0, Assert.Single(game.db.getHighScores())._HSOwnCountries);
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartScreen>(driver.Current);
    }

    [Fact]
    public void A_game_continued_after_a_lost_election_goes_straight_to_its_end()
    {
        driver.StartGame(new() { Mode = GameMode.Presidential });
        (game.Custom.Approval, game.Custom.TermLeft) = (CustomParameters.ElectionLost, 0);
        // Puts the lost election into the game before the restart, so the verdict has to be found
        // on continuing, with no turn passed.
        game.updateSandBoxInformation();

        driver.Restart();
        Click(Texts._MULTIPL1, Texts._CHOOSECOUNTY5);
        Assert.IsType<showGameEnd>(driver.Current);
        Assert.Contains(Texts._GAMEUPDATE2043, driver.VisibleTexts);

        // Repairing the game leads to the map without the briefing.
        driver.Open<popFixGameData>();
        // Here the map is reached first, and the lost election must still end the game once the
        // turn is passed.
        Click(Texts._close, Texts._GAMEBUTTON8);
        Assert.IsType<showGameEnd>(driver.Current);
    }

    /// <summary>
    /// No mode is chosen, so the game runs in Normal mode, as the high-score row above confirms.
    /// </summary>
    private void Begin() => Click(
        "English", Texts._MULTIPL1, Texts._start_game, Texts._leader_countryname, "Egypt", Texts._difficulty, "Easy",
        Texts._start_game, Texts._close);

    /// <summary>From the map through the news and the briefing to the map.</summary>
    private void PassTurn() => Click(Texts._GAMEBUTTON8, Texts._BACK, Texts._game_instructions54, Texts._close);

    private void Click(params IEnumerable<string> controls)
    {
        foreach (var control in controls)
            driver.Click(control);
    }
}
