/*
 * Plays the spy centre, the spy news and the prisoners screens as Nigeria, with Egypt as the other
 * side. The constructor gives the player 500 in money along with the UAVs and space technology,
 * and the expected balances are worked out from that 500. A mission runs in two steps: Order picks
 * the mission and the target, then Send scripts the random draws and launches. Prisoner tests
 * enter through OpenOwnSoldiers, and CloseMessage checks and dismisses an error popup.
 */
namespace Quendar.Tests;

public sealed class EspionageScreenTests : IDisposable
{
    private const int Nigeria = CountryId.Nigeria;
    private const int Egypt = CountryId.Egypt;

    private readonly Driver driver = new();

    public EspionageScreenTests()
    {
        driver.StartGame(new() { AllOptions = true });
        SaveManager.PlayerSettings.gameHelp = false;
        Diplomacy.quickUpdateRelations(Nigeria, Egypt, Relation.Tense);
        (game.X.Money, game.X.UAVs, game.X.TechSpace) = (500, 3, 15);
        // Money reads through Country.Of, so the values set on game.X are stored before a test
        // begins. This relies on StartGame making Nigeria the player when no country is given.
        game.X.Store();
    }

    private static int Money => Country.Of(Nigeria).Money;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void An_intelligence_mission_is_paid_for_and_shows_the_targets_forces()
    {
        Order(Texts._spy_mission1);
        Send(1);

        // A draw of 1 succeeds, and the mission costs 25: 500 - 25 = 475.
        Assert.Equal((475, "nsmilitaryintell.ogg"), (Money, driver.Sound));
        Assert.Contains(Functions.getFormatedAmount(Country.Of(Egypt).Tanks), driver.VisibleTexts);
        var forces = driver.VisibleTexts;
        // IndexOf gives -1 for a missing text, so the lower bound of 0 checks that the UAV line
        // exists and the upper one that it comes before the helicopters.
        Assert.InRange(forces.IndexOf(Texts._uavs), 0, forces.IndexOf(Texts._helicopter));

        driver.Press(Key.Escape);

        Assert.IsType<showGameSpyCenter>(driver.Current);
        // The mission is still selected, but the target has to be chosen again.
        Assert.True(driver.Shows(Texts._spy_mission1) && driver.Shows(Texts._spy_choose_target));
    }

    [Fact]
    public void A_failed_mission_reveals_nothing()
    {
        Order(Texts._spy_mission1);
        // The first draw decides: 100 fails where 1 succeeded in the test above.
        Send(100, 1, 1);

        Assert.True(driver.Shows(Texts._GAMEUPDATE2082));
        Assert.False(driver.Shows(Texts._tanks));
    }

    [Fact]
    public void The_satellite_shows_the_forces_with_its_own_sound_and_makes_no_news()
    {
        Order(Texts._GAMEDETX673);
        // No draws are scripted here, unlike for the other missions.
        Send();

        Assert.True(driver.Shows(Texts._GAMEUPDATE2080) && driver.Shows(Texts._tanks));
        Assert.Equal(("nssatellite.ogg", 0), (driver.Sound, game.db.countSpyNews()));
    }

    [Fact]
    public void A_UAV_flight_opens_the_borders_and_keeps_its_target()
    {
        Order(Texts._GAMEDETX674);
        // The same 100 that fails an intelligence mission lets the flight go ahead.
        Send(100);

        Assert.Equal(Egypt, Assert.IsType<showGameWarRoomBordersUAV>(driver.Current).UAVTarget);
        driver.Press(Key.Escape);
        Assert.IsType<showGameSpyCenter>(driver.Current);
        // Unlike the intelligence mission, a flight leaves its target set. It costs 1, hence 499.
        Assert.Equal((Egypt, 499), (game.targetCountry, Money));
    }

    [Fact]
    public void A_mission_too_dear_is_chosen_with_a_warning_and_refused_at_launch()
    {
        OpenFromMenu(Texts._spy_center);
        driver.Click(Texts._choose_mission);
        driver.Click(Texts._GAMEDETX881);
        // The price warning does not undo the choice: the mission is still shown at the end.
        CloseMessage(MessageCode.CannotAfford);
        Send();
        // With no target set, the launch reports that and not the price, and nothing is charged.
        CloseMessage(MessageCode.NoTargetChosen);

        Assert.True(driver.Shows(Texts._GAMEDETX881));
        Assert.Equal(500, Money);
    }

    [Theory]
    [InlineData(1, "Egypt")]
    [InlineData(100, "Unknown")]
    public void An_investigation_may_name_the_sender_and_closes_the_case(int roll, string sender)
    {
        game.addSpyNews(Egypt, Nigeria, SpyMission.BombAirBase, SpyResult.AirBaseBombed, "7");
        // Nigeria's own theft is added as a counterweight: it must not turn up in the view of
        // missions against the player, which is empty once the case is closed.
        game.addSpyNews(Nigeria, Egypt, SpyMission.StealMoney, SpyResult.TheftFailed, "0");
        driver.Open<menuSelectNews>();
        driver.Click(Texts._spy_news_title);
        driver.Click(Texts._GAMEUPDATE2163);
        // The sender stays hidden until an investigation names it.
        Assert.False(driver.Shows("Egypt"));

        ScriptedDraws.Use(roll, 1);
        driver.Click(Texts._new_update5);

        Assert.Contains(sender, driver.VisibleTexts);
        // The investigation can be ordered only once, whether or not it found the sender.
        Assert.DoesNotContain(Texts._new_update5.Text, driver.VisibleTexts);
        driver.Press(Key.Escape);
        Assert.True(driver.Shows(Texts._no_news));
    }

    [Fact]
    public void Without_the_option_foreign_intelligence_shows_neither_a_page_nor_an_investigation()
    {
        // The option is changed after the game has started, so updateTokensInformation must follow
        // before the news is opened.
        game.Options.Set(GameOption.SpyInvestigate, on: false);
        game.updateTokensInformation();
        game.addSpyNews(Egypt, Nigeria, SpyMission.MilitaryIntelligence, SpyResult.MilitaryIntelligence, "40,0,0,1,0,1,1");
        driver.Open<showGameNewsSpy>();
        driver.Click(Texts._GAMEUPDATE2157);

        Assert.True(driver.Shows(Texts._GAMEUPDATE2081));
        Assert.False(driver.Shows(Texts._new_update5) || driver.Shows(Texts._tanks));
    }

    [Fact]
    public void Paying_a_ransom_returns_to_the_same_view_of_the_prisoners()
    {
        OpenOwnSoldiers();
        // Neither of these two texts may appear in the view of the player's own soldiers.
        Assert.False(driver.Shows(Texts._GAMEUPDATE2357) || driver.Shows(Texts._GAMEUPDATE2353));
        driver.Click("Pay a ransom of $120 million");

        Assert.IsType<showGameDiplomacyResults>(driver.Current);
        driver.Click(Texts._BACK);
        Assert.True(driver.Shows(Texts._GAMEUPDATE2361));
        // The ransom of 120 comes out of the 500.
        Assert.Equal(380, Money);
    }

    [Fact]
    public void Prisoners_are_not_discussed_with_an_enemy()
    {
        // Replaces the Tense level from the constructor, and has to come before the prisoners
        // screen is opened.
        Diplomacy.quickUpdateRelations(Nigeria, Egypt, Relation.War);

        OpenOwnSoldiers();
        CloseMessage(MessageCode.AtWarOverPrisoners);

        Assert.True(driver.Shows(Texts._GAMEUPDATE2360));
    }

    private void OpenFromMenu(string entry)
    {
        driver.Open<menuSelectMain>();
        driver.Click(entry);
    }

    /// <summary>
    /// Stops short of launching, so that a test can script the draws in Send. The mission is chosen
    /// before the target.
    /// </summary>
    private void Order(string mission)
    {
        OpenFromMenu(Texts._spy_center);
        driver.Click(Texts._choose_mission);
        driver.Click(mission);
        driver.Click(Texts._spy_choose_target);
        driver.Click("Egypt");
    }

    /// <summary>
    /// Scripts the draws right before the launch, so that nothing on the way through the menus can
    /// use them up.
    /// </summary>
    private void Send(params int[] draws)
    {
        ScriptedDraws.Use(draws);
        driver.Click(Texts._send_mission);
    }

    /// <summary>
    /// Puts Nigerian soldiers in Egypt's hands at a ransom of 120, then clicks through to the view
    /// of the player's own. The record must exist before the screen opens.
    /// </summary>
    private void OpenOwnSoldiers()
    {
        game.db.UpdatePoW(Egypt, Nigeria, 120);
        OpenFromMenu(Texts._GAMEUPDATE2356);
        driver.Click(Texts._GAMEUPDATE2359);
        driver.Click(Texts._GAMEUPDATE1309);
    }

    private void CloseMessage(MessageCode expected)
    {
        Assert.Equal(expected, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Press(Key.Enter);
    }
}
