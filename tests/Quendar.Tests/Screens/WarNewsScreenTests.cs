/*
 * Follows attacks by Egypt from the order to the report in the war news, and checks what the
 * report shows, repeats and hides. Two tests set the order in game.WarOrder directly and send it
 * from the war room, while the conquest goes through the menus. A repeated attack is carried out
 * on a later tick, so those tests call Tick before they look at the result. The number of stored
 * war news records tells how many attacks took place.
 */
namespace Quendar.Tests;

public sealed class WarNewsScreenTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;

    private readonly Driver driver = new();

    public WarNewsScreenTests()
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        // With help on, information cards would come between the clicks and break the sequences
        // below.
        SaveManager.PlayerSettings.gameHelp = false;
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_neighbour_is_conquered_from_the_declaration_to_the_report()
    {
        Diplomacy.quickUpdateRelations(Egypt, Libya, Relation.Tense);
        Assert.NotEqual(ColourOnMap(Egypt), ColourOnMap(Libya));
        Click(Texts._GAMEUPDATE1005, Texts._relations);
        driver.Click(Texts._diplomacy_actions, beside: "Libya");
        Click(Texts._GAMEDETX163);
        driver.Open<menuSelectMain>();
        Click(Texts._war_room, Texts._GAMEDETX323, Texts._select, Texts._GAMEDETX291, Texts._GAMEUPDATE1559, "Libya");
        // The button that sends the forces is the last control on the screen.
        driver.Click(driver.Controls[^1]);

        // ColourOnMap opens the main screen each time, which is where the button that plays a
        // month is found. The limit of 24 months ends the loop if Libya holds out, and the
        // assertion after it then fails.
        for (var month = 0; month < 24 && ColourOnMap(Libya) != ColourOnMap(Egypt); month++)
            Click(Texts._GAMEBUTTON8);
        Assert.Equal(ColourOnMap(Egypt), ColourOnMap(Libya));

        Click(Texts._GAMEUPDATE1005, Texts._news, Texts._BACK, Texts._war_news_title);
        var conquest = game.db.getWarNews()
            .Single(record => record._TargetWPlayerID == Libya && record._PrimaryWPlayerID == Egypt);
        var headline = News.GetRandomConquerString(conquest._WarID).With(("attacker", "Egypt"), ("targetCountry", "Libya"));
        Click(headline);
        Assert.IsType<showGameNewsWarResults>(driver.Current);
        // Losses are stored as negative numbers and shown as positive ones, hence the minus sign.
        Assert.True(driver.Shows(headline) && driver.Shows(Functions.getFormatedAmountLong(-conquest._WarBattleData[1])));

        driver.Press(Key.Escape);
        Assert.IsType<showGameNewsWar>(driver.Current);
    }

    [Fact]
    public void An_attack_on_rebels_can_be_repeated_from_its_report()
    {
        game.X.Rebels = 5_000_000;
        game.X.Store();
        game.WarOrder.selectedMission = WarOperation.AttackRebels;
        driver.Open<showGameWarRoom>();
        Click(Texts._send_mission, Texts._GAMEUPDATE2287);
        // The repeat is carried out on the tick after the click; the two records below are the
        // first attack and its repeat.
        driver.Tick();

        Assert.IsType<showGameNewsWarResults>(driver.Current);
        Assert.Equal(2, game.db.countWarNews());

        // Plants a leftover target so that the test can see it reset to 0 on the way back, without
        // a third attack being sent.
        game.targetCountry = Libya;
        Click(Texts._BACK);
        Assert.IsType<showGameWarRoom>(driver.Current);
        Assert.Equal((0, 2), (game.targetCountry, game.db.countWarNews()));
    }

    [Fact]
    public void A_repeated_attack_is_checked_anew_and_its_refusal_sends_nothing_later()
    {
        game.X.Rebels = 5_000_000;
        game.X.Store();
        game.WarOrder.selectedMission = WarOperation.AttackRebels;
        driver.Open<showGameWarRoom>();
        Click(Texts._send_mission);
        // One soldier below the minimum, stored after the first attack was sent, so the repeat
        // alone is refused.
        game.X.Troops = Constants.MinimumAttackRebels - 1;
        game.X.Store();

        Click(Texts._GAMEUPDATE2287);
        driver.Tick();
        Assert.Equal(MessageCode.NeedTroopsForRebels, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);

        Click(Texts._close);
        // If the refused repeat were still pending, this tick would send it and the count would
        // become 2.
        driver.Tick();
        Assert.IsType<showGameWarRoom>(driver.Current);
        Assert.Equal(1, game.db.countWarNews());
    }

    [Fact]
    public void The_screen_reader_is_not_told_a_hidden_attacker_either()
    {
        game.addWarNews(CountryId.Chad, Egypt, WarOperation.DeepSea, win: 1, status: 0, new BattleReport().ToWarData());
        driver.Open<showGameNewsWar>();
        Click(Texts._spy_read_report);

        // The label must say Unknown in place of the attacker, and the next check searches the
        // speech of all widgets for Chad.
        Assert.Contains(driver.Widgets, widget => widget.SpokenLabel == "Ships Losses, Unknown: 0");
        Assert.DoesNotContain(driver.Widgets, widget => widget.Speech.Contains("Chad", StringComparison.Ordinal));
    }

    /// <summary>
    /// Moves the driver to the main screen as a side effect, so callers must open their own screen
    /// again before going on.
    /// </summary>
    private uint ColourOnMap(int country)
    {
        driver.Open<showGameMainScreen>();
        return (uint)driver.Widgets.OfType<MapView>().Single().Mesh.countries.First(shape => shape.countryID == country).color;
    }

    private void Click(params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
            driver.Click(text);
    }
}
