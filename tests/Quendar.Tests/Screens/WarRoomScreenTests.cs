/*
 * Drives the war room as Egypt at war with Libya, covering operations, troop movements, missiles,
 * generals and borders seen by UAV. The constructor enters the war room from the main menu, so
 * each test starts there with a fresh order. The order lives in game.WarOrder and the target in
 * game.targetCountry; tests click their way to them or set them directly and then open the screen.
 * Choose picks a value on one line, and Move builds on it to send a whole movement.
 */
namespace Quendar.Tests;

public sealed class WarRoomScreenTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;

    private readonly Driver driver = new();

    public WarRoomScreenTests()
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        SaveManager.PlayerSettings.gameHelp = false;
        // The war is set before the war room is entered, so Libya can be picked as a target.
        Diplomacy.quickUpdateRelations(Egypt, Libya, Relation.War);
        driver.Open<menuSelectMain>();
        driver.Click(Texts._war_room);
    }

    private static WarOrder Order => game.WarOrder;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_refusal_shows_its_message_and_keeps_the_order()
    {
        Choose(Texts._war_type, Texts._GAMEUPDATE1027);
        Choose(Texts._GAMEUPDATE1559, "Libya");

        driver.Click(Texts._send_mission);
        Assert.Equal(MessageCode.NeedUavsForSwarm, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        // An attack leaves a war news record, so an empty list shows that the refused order was
        // not carried out.
        Assert.Empty(game.db.getWarNews());

        driver.Click(Texts._close);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1027) && driver.Shows("Libya"));
        Assert.Equal("warroom.ogg", driver.Sound);
    }

    [Fact]
    public void Forces_sent_to_a_border_are_listed_there_and_can_be_recalled()
    {
        Move(Texts._GAMEDETX287, "Sudan");
        Assert.True(driver.Shows("Sudan"));
        Assert.Equal(Sound.GetWarSoundByOP(WarOperation.DeployTroops, 0), driver.Sound);

        driver.Click(Texts._close);
        // Libya, a neighbour without Egyptian forces, is listed with zeros, while Sudan has the
        // 20,000 troops just sent.
        Assert.Equal([["Libya", "0", "0", "0", "0", "0"], ["Sudan", "20,000", "0", "0", "0", "0"]], driver.Rows);

        driver.Click(Texts._BACK);
        // The movement line now bears the movement chosen last, so its text is what has to be
        // clicked to change it to the recall.
        Choose(Texts._GAMEDETX287, Texts._GAMEDETX299);
        driver.Click(driver.Controls[^1]);
        driver.Click(Texts._close);
        Assert.IsType<showGameWarRoom>(driver.Current);
        // The recall returns all 20,000, so the country has its starting number of troops again.
        Assert.Equal(Map.CountryBaseTroops(Egypt), game.X.Troops);
    }

    [Fact]
    public void An_army_sent_to_the_front_conquers_the_neighbour_and_inherits_its_borders()
    {
        Move(Texts._GAMEDETX291, "Libya");

        // Stops as soon as Libya has fallen, or after 24 months, in which case the owner check
        // below fails.
        for (var month = 0; month < 24 && !game.db.getRelationsDataID(Egypt)!._RelationsCountryData[Libya].IsFallen; month++)
            driver.PlayMonths(1);

        Assert.Equal(Egypt, game.db.getRelationsDataID(Libya)!._RelationsCountryData[Libya].Owner);
        driver.Open<showGameWarRoomBorders>();
        // Tunisia borders Libya and not Egypt, so it can be listed only if the conquest passed
        // Libya's borders on. Libya itself is no longer foreign and drops out.
        Assert.True(driver.Shows("Tunisia") && !driver.Shows("Libya"));
    }

    [Fact]
    public void Missiles_are_launched_in_the_number_chosen()
    {
        (game.X.BallisticMissiles, game.X.TechBallistic) = (749, 1);
        game.X.Store();
        driver.Click(Texts._game_instructions289);
        Choose(Texts._attack_results7, "Conventional strike on cities");
        Choose(Texts._GAMEUPDATE1559, "Libya");
        driver.Click(Texts._GAMEDETX699);
        // The list ends at the stock held: 749 is offered although it is no round number, and 750
        // is not.
        Assert.True(driver.Shows("Launch 749 missiles") && !driver.Shows("750"));
        driver.Click("Launch 500 missiles");

        driver.Click(Texts._launch_missiles);

        // 749 held less 500 launched leaves 249.
        Assert.Equal(249, Country.Of(Egypt).BallisticMissiles);
        Assert.Equal(WarOperation.ConventionalMissiles, Assert.Single(game.db.getWarNews())._WarType);
    }

    [Fact]
    public void Changing_windows_keeps_only_the_missiles_and_entering_afresh_keeps_nothing()
    {
        (Order.selectedMission, Order.selectedQuantity, game.targetCountry) = (WarOperation.BombArmy, 1500, Libya);

        driver.Click(Texts._game_instructions289);
        // Switching to the missile window keeps the quantity of 1,500 but clears the operation and
        // the target.
        Assert.True(driver.Shows("1,500") && !driver.Shows("Libya"));
        Assert.Equal(WarOperation.None, Order.selectedMission);

        driver.Click(Texts._attack_window);
        Choose(Texts._war_type, Texts._GAMEDETX500);
        // This operation needs no target, so the line that asks for a country must disappear.
        Assert.DoesNotContain(Texts._GAMEUPDATE1559.ToString(), driver.VisibleTexts);

        // Escape leads to the main menu. Entering from there clears the quantity too, which the
        // change of windows had kept.
        driver.Press(Key.Escape);
        driver.Click(Texts._war_room);
        Assert.Equal((WarOperation.None, 0), (Order.selectedMission, Order.selectedQuantity));
    }

    [Fact]
    public void The_screen_reader_hears_what_each_line_still_wants_chosen()
    {
        // While a line has no value, its spoken label asks for the choice; once it has one, the
        // label names the value, as checked further down.
        Assert.True(IsSpoken("Select Operation") && IsSpoken("Choose a country"));
        driver.Click(Texts._GAMEDETX323);
        Assert.True(IsSpoken("Select Move forces"));
        driver.Click(Texts._attack_window);
        driver.Click(Texts._game_instructions289);
        Assert.True(IsSpoken("Select Warhead") && IsSpoken("Select Ballistic missiles Quantity Launch"));

        (Order.selectedMission, Order.selectedQuantity, game.targetCountry) = (WarOperation.NuclearMissiles, 1500, Libya);
        // Opening the screen directly keeps the order set above, unlike entering it from the main
        // menu.
        driver.Open<showGameWarRoom>();
        Assert.True(IsSpoken("Operation: Nuclear") && IsSpoken("1,500 Ballistic missiles Launch"));
        Assert.True(IsSpoken("Target country: Libya"));

        // Compares the whole label, so an extra or missing word counts as not spoken.
        bool IsSpoken(string label) => driver.Widgets.Any(widget => widget.SpokenLabel == label);
    }

    [Fact]
    public void Appointing_a_general_locks_the_choice_for_six_months()
    {
        driver.Click(Texts._GAMEUPDATE1009);
        driver.Click(Texts._select, beside: Generals.All[20].Name);
        // A general is stored as the list index plus one: index 20 is stored as 21 and index 0 as
        // 1.
        Assert.Equal(21, Country.Of(Egypt).Generals);

        driver.PlayMonths(5);
        driver.Open<showGameWarRoomGenerals>();
        // Five months after the appointment the choice must still be locked; the sixth month frees
        // it.
        Assert.False(driver.Control(Texts._GAMEUPDATE1186).IsEnabled);

        driver.PlayMonths(1);
        // Opened afresh so that the screen reflects the month just played.
        driver.Open<showGameWarRoomGenerals>();
        driver.Click(Texts._select, beside: Generals.All[0].Name);
        Assert.Equal(1, Country.Of(Egypt).Generals);
    }

    [Fact]
    public void Without_their_option_there_is_no_way_to_the_generals()
    {
        // The constructor starts with all options on, so this one is switched off and stored
        // before the screen is opened again.
        game.Options.Set(GameOption.Generals, on: false);
        game.updateTokensInformation();

        driver.Open<showGameWarRoom>();

        Assert.False(driver.Shows(Texts._GAMEUPDATE1009));
    }

    [Theory]
    [InlineData(SpyResult.UavView, "nsuavsuccess.ogg", true)]
    [InlineData(SpyResult.UavFailed, "nsuavfail.ogg", false)]
    public void Only_a_UAV_that_got_through_shows_the_targets_borders(SpyResult result, string sound, bool shown)
    {
        game.BordersY.LoadData(Libya);
        // Puts a number into Libya's border data that is easy to find on screen. After a failed
        // flight neither it nor Chad's name may appear.
        game.BordersY.Data[CountryId.Chad].Tanks = 4321;

        // The callback hands the screen its target and result, which choose both the sound and
        // whether the borders are shown.
        driver.Open<showGameWarRoomBordersUAV>(view => (view.UAVTarget, view.UAVResults) = (Libya, result));

        Assert.Equal((sound, shown, shown), (driver.Sound, driver.Shows("Chad"), driver.Shows("4,321")));
    }

    /// <summary>
    /// Expects the war room to be open. It changes to the movement window, fills in both lines and
    /// clicks the last control, which sends the forces.
    /// </summary>
    private void Move(string movement, string country)
    {
        driver.Click(Texts._GAMEDETX323);
        Choose(Texts._select, movement);
        Choose(Texts._GAMEUPDATE1559, country);
        driver.Click(driver.Controls[^1]);
    }

    private void Choose(string line, string choice)
    {
        driver.Click(line);
        driver.Click(choice);
    }
}
