/*
 * Plays the United Nations screens as Egypt, from choosing a resolution's type, target and bribe
 * to the vote and its result, and ends with world missions. The constructor starts the game with
 * Egypt's treasury at 2000, and tests lower it to provoke refusals. Enter and Choose walk through
 * the menus, while Money and Filed read the stored outcome. Resolutions that Egypt does not
 * propose are filed directly through UnitedNations.File before the screen is entered.
 */
namespace Quendar.Tests;

public sealed class UnitedNationsScreenTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;
    private const int Chad = CountryId.Chad;

    private readonly Driver driver = new();

    public UnitedNationsScreenTests()
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        Diplomacy.quickUpdateRelations(Egypt, Libya, Relation.Tense);
        SetMoney(2000);
    }

    /// <summary>
    /// Reads the country by its id and not through game.X, so it does not depend on which country X
    /// holds.
    /// </summary>
    private static int Money => Country.Of(Egypt).Money;

    /// <summary>
    /// Fails unless exactly one resolution is stored, so each use also checks that a refused or
    /// repeated filing added none.
    /// </summary>
    private static TblUnitedNationsResolutions Filed => Assert.Single(game.db.getAllUNResolutionsData());

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_resolution_is_put_together_paid_for_voted_on_and_kept_in_the_save()
    {
        Enter();
        Choose(Texts._united_nations_9, "Libya");
        driver.Click(Texts._united_nations_32);
        driver.Click("$1,500 million");
        driver.Click("$25 million");
        // Choosing a bribe pool and a rate charges nothing yet; the money goes when the resolution
        // is filed.
        Assert.Equal(2000, Money);

        driver.Click(Texts._united_nations_31);
        // Of the 2000, 1500 goes into the pool and 100 is the price of filing, which leaves 400.
        Assert.Equal((400, new Bribe(1500, 25), "un_waiting.ogg"), (Money, Filed.BribeFor(Vote.Yes), driver.Sound));

        driver.Click("Vote in favour");
        // The test does not fix how the other countries vote, so the expected text and sound
        // follow the stored result.
        Assert.True(driver.Shows(Filed.Passed ? Texts._united_nations_54 : Texts._united_nations_58));
        Assert.Equal(Filed.Passed ? "gamestart.ogg" : "un_vote_lost.ogg", driver.Sound);

        driver.Click(Texts._BACK);
        driver.Click(Texts._united_nations_31);
        // Only 400 is left after the first filing, so a second one is refused.
        AssertMessage(MessageCode.CannotAfford);
        driver.Click(Texts._united_nations_60);
        driver.Click(Texts._united_nations_62);
        Assert.IsType<showGameUnitedNationsResolutionView>(driver.Current);

        driver.Restart();
        // One vote for each of the 54 countries must be found after the restart. Filed also shows
        // that the refused second attempt was not stored.
        Assert.Equal(54, game.db.getUNVotingData(Filed._resolutionID).Count);
    }

    [Fact]
    public void Refusals_return_to_their_screen_and_cost_nothing()
    {
        Enter();
        driver.Click(Texts._united_nations_31);
        AssertMessage(MessageCode.NoResolutionType);
        // Without a type there is no list of targets to choose from, so the target line refuses as
        // well.
        driver.Click(Texts._GAMEDETX208);
        AssertMessage(MessageCode.NoTargetToOffer);
        driver.Click(Texts._united_nations_32);
        // The pool alone equals the treasury of 2000, but with the 100 for filing it would come to
        // 2100.
        driver.Click("$2,000 million");
        AssertMessage(MessageCode.CannotAfford);
        driver.Click(Texts._none);

        // One short of the 100 that filing costs, so the type is refused as soon as it is picked.
        SetMoney(99);
        driver.Click(Texts._united_nations_30);
        driver.Click(Texts._united_nations_9);
        AssertMessage(MessageCode.CannotAfford);
        Assert.IsType<menuSelectUNAction>(driver.Current);
        Assert.Equal((99, 0, ResolutionType.None), (Money, game.db.checkUNResolutionsTable(), game.selectedUNType));
    }

    [Fact]
    public void Changing_the_type_drops_an_unsuitable_target_and_a_switch_hides_its_type()
    {
        game.Options.Set(GameOption.UnAttack, on: false);
        // Stores the switched-off option before the screen is entered, so that it holds when the
        // types are listed.
        game.updateTokensInformation();
        Enter();
        Choose(Texts._united_nations_9, "Libya");

        // The type line now bears the chosen type's text, so clicking that text opens the list
        // again.
        driver.Click(Texts._united_nations_9);
        Assert.False(driver.Shows(Texts._united_nations_8));
        driver.Click(Texts._united_nations_11);

        Assert.False(driver.Shows("Libya"));
        // Shows that the target was really cleared and not just hidden: filing now asks for one.
        driver.Click(Texts._united_nations_31);
        AssertMessage(MessageCode.NoTargetChosen);
    }

    /// <summary>
    /// Libya suits an attack and is kept; it does not suit economic aid, so the target falls back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.Attack, Libya)]
    [InlineData(ResolutionType.EconomicAid, 0)]
    public void A_type_chosen_on_its_card_checks_the_target_but_not_the_money(ResolutionType type, int targetKept)
    {
        Enter();
        Choose(Texts._united_nations_9, "Libya");
        // With help on, picking a type opens its card first, and the type is taken over when
        // Select is clicked there.
        SaveManager.PlayerSettings.gameHelp = true;
        // Lowered after Choose, because picking a type from the plain list is refused with 99. On
        // the card's path the same sum must not stop the choice.
        SetMoney(99);

        driver.Click(Texts._united_nations_9);
        driver.Click(UnitedNations.requestTypeText1(type));
        Assert.IsType<popActionInformation>(driver.Current);
        driver.Click(Texts._select);

        Assert.IsType<showGameUnitedNations>(driver.Current);
        Assert.Equal((type, targetKept), (game.selectedUNType, game.targetCountry));
    }

    /// <summary>
    /// An empty treasury offers no pool, so no rate is picked and the rate stays at 1. With 700 the
    /// whole sum becomes the pool and the rate of 30 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, "None", null, 0, 1)]
    [InlineData(700, "The whole treasury", "$30 million", 700, 30)]
    public void A_targeted_player_answers_with_a_bribe_or_none_and_then_votes(
        int money, string pool, string? rate, int paid, int rateKept)
    {
        SetMoney(money);
        // The default bribe means that Libya offers nothing, so the bribe checked below is the one
        // Egypt gives.
        UnitedNations.File(Libya, Egypt, ResolutionType.LowerRelations, default);
        Enter();

        driver.Click(Texts._united_nations_76);
        driver.Click(pool);
        if (rate is not null)
            driver.Click(rate);

        // Zero in both cases: nothing is paid out of nothing, or 700 out of 700. As the target,
        // Egypt bribes for No votes.
        Assert.Equal((0, new Bribe(paid, rateKept)), (Money, Filed.BribeFor(Vote.No)));
        driver.Click("Vote against");
        driver.Press(Key.Escape);
        Assert.IsType<showGameUnitedNations>(driver.Current);
        // The pool must be cleared after the vote, or it would carry over into the next
        // resolution.
        Assert.Equal(0, game.selectedBribePool);
    }

    [Fact]
    public void A_bystander_is_shown_the_offer_and_paid_it()
    {
        UnitedNations.File(Libya, Chad, ResolutionType.RestrictArms, new(Pool: 300, Rate: 50));
        Enter();
        driver.Click(Texts._united_nations_52);
        Assert.True(driver.Shows("$300 million"));

        driver.Click("Vote in favour");

        // Egypt neither filed this resolution nor is its target, so its vote in favour earns the
        // pool: 2000 + 300 = 2300.
        Assert.Equal((2300, "un_speak.ogg"), (Money, driver.Sound));
        Assert.True(driver.Shows("Took $300 million in bribes from Libya"));
    }

    [Fact]
    public void A_freed_country_is_named_in_the_result()
    {
        game.updateScenarioData(Chad, Relation.ConqueredBy(Libya));
        // Turns the other countries against Libya, Egypt included, so that the vote to free Chad
        // passes.
        foreach (var id in CountryId.All.Where(id => id is not (Libya or Chad)))
            Diplomacy.quickUpdateRelations(id, Libya, Relation.Hostile);
        Enter();
        Choose(Texts._united_nations_16, "Chad");
        // This type takes no bribe, so the bribe line must be missing.
        Assert.False(driver.Shows(Texts._united_nations_32));

        driver.Click(Texts._united_nations_31);
        driver.Click("Vote in favour");

        Assert.True(driver.Shows("Independent once more: Chad"));
        Assert.Equal(Relation.Warm, game.RelationsX[Chad]);
    }

    [Fact]
    public void The_vote_cannot_be_opened_without_a_resolution()
    {
        driver.Open<showGameUnitedNationsVotes>();
        AssertMessage(MessageCode.NoResolutions);
        Assert.IsType<showGameUnitedNations>(driver.Current);
    }

    [Fact]
    public void A_world_mission_is_started_ends_with_the_month_and_makes_the_news()
    {
        driver.Open<showGameNewsGeneral>();
        Assert.Equal(Sound.NoNews, driver.Sound);

        SetMoney(49);
        driver.Open<menuSelectMain>();
        driver.Click(Texts._GAMEUPDATE1446);
        // 49 is too little for this mission. The one picked next costs 10, which leaves 39.
        driver.Click(Texts._select, beside: Texts._GAMEUPDATE1414);
        AssertMessage(MessageCode.CannotAffordMission);
        driver.Click(Texts._select, beside: Texts._GAMEUPDATE1054);
        Assert.Equal(39, Money);
        // Once a mission is running, no Select button may remain, so a second cannot be started
        // beside it.
        Assert.DoesNotContain(Texts._select.Text, driver.VisibleTexts);

        driver.PlayMonths(1);
        // The news type is the MissionFailed base plus the mission's number, so each mission has
        // its own failure item.
        game.addGeneralNews(Libya, GeneralNewsType.MissionFailed + (int)WorldMission.Ark, 0);
        driver.Open<menuSelectNews>();
        driver.Click(Texts._multiplayer519);
        Assert.Contains(Texts._GAMEUPDATE1489.Text, driver.Rows[0]);
        Assert.False(driver.Shows(Texts._GAMEUPDATE1491));
    }

    /// <summary>
    /// Loads the playing country into X first, because X may hold another one and Store would then
    /// write the money to the wrong country.
    /// </summary>
    private static void SetMoney(int money)
    {
        game.getPlayingCountryData();
        game.X.Money = money;
        game.X.Store();
    }

    private void Enter()
    {
        driver.Open<menuSelectMain>();
        driver.Click(Texts._united_nations_1);
    }

    /// <summary>
    /// The type has to come before the target, as the target line refuses while no type is chosen.
    /// </summary>
    private void Choose(TextKey type, string target)
    {
        driver.Click(Texts._united_nations_30);
        driver.Click(type);
        driver.Click(Texts._GAMEDETX208);
        driver.Click(target);
    }

    /// <summary>Also closes the message.</summary>
    private void AssertMessage(MessageCode expected)
    {
        Assert.Equal(expected, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
        driver.Click(Texts._close);
    }
}
