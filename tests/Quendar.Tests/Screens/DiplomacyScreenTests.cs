/*
 * Drives the diplomacy screens with simulated clicks and checks both what they show and what they
 * leave in the relations data. xUnit builds a new instance per test, so the constructor starts a
 * fresh game and Dispose ends the driver. The game itself is reached through static members, which
 * is why a test stages its relations, news or money before it opens a screen. Tests of one action
 * go through OpenActions, which clicks from the main menu to Libya's actions, while news tests add
 * news items first and then open the news screen.
 */
namespace Quendar.Tests;

public sealed class DiplomacyScreenTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;

    private readonly Driver driver = new();

    public DiplomacyScreenTests()
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        // With gameHelp on, choosing an action first opens an information card; off, a single
        // click carries the action out, which these tests count on.
        SaveManager.PlayerSettings.gameHelp = false;
    }

    /// <summary>
    /// Reads Libya's record of Egypt, although OpenActions passes the pair as Egypt then Libya, so
    /// it also shows that a change reached the other side.
    /// </summary>
    private static Relation Level => game.db.getRelationsDataID(Libya)!._RelationsCountryData[Egypt];

    /// <summary>
    /// Single throws unless exactly one ListView is on screen, so read this only while a list is
    /// showing.
    /// </summary>
    private float ListOffset => driver.Widgets.OfType<ListView>().Single().Offset;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Declaring_war_shows_the_result_and_leads_on_to_the_next_action()
    {
        OpenActions(Relation.Tense);
        driver.Click(Texts._GAMEDETX163);

        Assert.True(driver.Shows("Egypt has declared war on Libya."));
        Assert.Equal((Relation.War, "nrstateofwar.ogg"), (Level, driver.Sound));

        driver.Click(Texts._GAMEUPDATE2289);
        // Scripted immediately before the proposal, so that this draw decides it: with 1001 the
        // cease fire is agreed.
        ScriptedDraws.Use(1001);
        driver.Click(Texts._GAMEUPDATE2331);
        Assert.True(driver.Shows("Egypt and Libya have agreed a cease fire."));

        driver.Click(Texts._BACK);
        Assert.Contains(driver.Rows, row => row.Contains("Libya") && row.Contains("Cease fire"));
    }

    [Fact]
    public void A_refusal_shows_its_message_changes_nothing_and_returns_to_the_actions()
    {
        // The action costs 3000, so 2999 is the largest treasury that must be refused.
        game.X.Money = 2999;
        game.X.Store();
        OpenActions(Relation.Cool);
        driver.Click(Texts._GAMEDETX169);
        Assert.Equal(MessageCode.NotEnoughMoney, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);

        driver.Click(Texts._close);
        Assert.IsType<menuSelectDiplomacyAction>(driver.Current);
        // Neither the relation nor the money may move on a refusal, not even by part of the price.
        Assert.Equal((Relation.Cool, 2999), (Level, Country.Of(Egypt).Money));
    }

    [Fact]
    public void The_list_filters_shows_other_countries_and_declares_mass_war()
    {
        // Gives Libya a tie of its own to Chad, expected among the rows once the view switches to
        // another country.
        Diplomacy.quickUpdateRelations(Libya, CountryId.Chad, Relation.Alliance);
        OpenActions(Relation.Neutral);
        driver.Click(Texts._GAMEDETX898);
        Assert.Contains(driver.Rows, row => row.Contains("Chad"));
        Assert.False(driver.Shows(Texts._diplomacy_actions));

        driver.Click(Texts._diplomacy_filters);
        driver.Click(Texts._GAMEUPDATE1258);
        Assert.Equal(["Libya", "Sudan"], driver.Rows.Select(row => row[0]));

        driver.Click(Texts._diplomacy_filters);
        driver.Click(Texts._GAMEUPDATE1221);
        // OpenActions left the level at Neutral, so War here can only come from the mass
        // declaration.
        Assert.Equal((53, Relation.War), (driver.Rows.Count, Level));
    }

    [Fact]
    public void The_list_stays_where_it_was_left_until_the_view_changes()
    {
        OpenActions(Relation.Tense);
        driver.Click(Texts._GAMEDETX163);
        driver.Click(Texts._BACK);
        // Guards the test itself: if Libya's row needed no scrolling, the zero expected at the end
        // would prove nothing.
        Assert.True(ListOffset > 0);

        driver.Click(Texts._diplomacy_filters);
        driver.Click(Texts._GAMEUPDATE1258);
        // Returns to the list that was scrolled before; its offset must have been dropped by the
        // change of view, not restored.
        driver.Click(Texts._diplomacy_own_list);
        Assert.Equal(0, ListOffset);
    }

    [Fact]
    public void The_news_stays_at_the_row_that_was_answered()
    {
        // One item for each country with an ID below Libya's pushes Libya's proposal far enough
        // down that answering it scrolls the list.
        foreach (var id in CountryId.All.Where(id => id < Libya))
            game.addDiplomacyNews(id, CountryId.Mali, DiplomacyAction.DeclareWar, Relation.Hostile, [0, 0, 0, 0]);
        game.addDiplomacyNews(Libya, Egypt, DiplomacyAction.SignPeace, Relation.Warm, [0, 4, 0, 0]);
        showGameNewsRelations.showAllCountriesData();
        driver.Tick();
        driver.Click(Texts._diplomacy_answer);
        driver.Click("Decline the peace treaty");
        Assert.True(ListOffset > 0);

        driver.Click(Texts._BACK);
        // Entering the news afresh from its menu starts at the top; only the return from an answer
        // keeps the row.
        driver.Click(Texts._relations_news_title);
        Assert.Equal(0, ListOffset);
    }

    [Fact]
    public void Assistance_wants_whole_numbers_and_stays_open_after_a_gift()
    {
        var tanks = Country.Of(Libya).Tanks;
        OpenActions(Relation.Friendly);
        driver.Click(Texts._GAMEUPDATE1260);
        driver.Fill("Number of Tanks", "12");
        driver.Fill("Number of Jets", "many");
        driver.Click(Texts._send);
        Assert.True(driver.Shows(Texts._diplomacy_whole_numbers));
        // The 12 tanks were valid, but one bad field stops the whole gift.
        Assert.Equal(tanks, Country.Of(Libya).Tanks);

        driver.Fill("Number of Jets", "0");
        driver.Click(Texts._send);
        Assert.True(driver.Shows("has been sent"));
        // The form is still open after the gift, and a second press must send nothing: the total
        // stays at tanks + 12, not tanks + 24.
        driver.Click(Texts._send);
        Assert.Equal((tanks + 12, "moveforces.ogg"), (Country.Of(Libya).Tanks, driver.Sound));
    }

    [Fact]
    public void A_proposal_is_answered_from_the_news_once()
    {
        Diplomacy.quickUpdateRelations(Egypt, Libya, Relation.Warm);
        game.addDiplomacyNews(CountryId.Chad, CountryId.Mali, DiplomacyAction.DeclareWar, Relation.Hostile, [0, 0, 0, 0]);
        game.addDiplomacyNews(Libya, Egypt, DiplomacyAction.SignPeace, Relation.Warm, [0, 4, 0, 0]);
        driver.Open<menuSelectNews>();
        driver.Click(Texts._relations_news_title);
        Assert.Equal(2, driver.Rows.Count);

        // Narrows the two rows to those that involve Egypt, which drops the item about Chad and
        // Mali.
        driver.Click("Egypt");
        driver.Click(Texts._diplomacy_answer);
        driver.Click("Accept the peace treaty");

        Assert.Equal((Relation.Peace, "nrsignpeacetreaty.ogg"), (Level, driver.Sound));
        // The row stays in the list, but its second cell now holds the outcome, so the proposal
        // cannot be answered again.
        Assert.Equal(["Libya has offered Egypt a peace treaty.", "Accepted"], Assert.Single(driver.Rows));
    }

    [Fact]
    public void A_ransom_beyond_the_treasury_is_refused_and_stays_open()
    {
        // One more than the player owns, the smallest price that must be refused.
        var price = game.X.Money + 1;
        game.db.UpdatePoW(Libya, Egypt, price);
        game.addDiplomacyNews(Libya, Egypt, DiplomacyAction.PrisonerRansom, Relation.None, [price, 1, price, 0]);
        driver.Open<showGameNewsRelations>();
        driver.Click(Texts._diplomacy_answer);
        driver.Click($"Accept the demand and pay ${Functions.getFormatedAmount(price)} million");
        driver.Click(Texts._close);

        Assert.IsType<showGameNewsRelations>(driver.Current);
        // The answer button is still there after the message closes, so the refusal has not used
        // up the demand.
        Assert.True(driver.Shows(Texts._diplomacy_answer));
    }

    [Fact]
    public void A_month_without_news_says_so()
    {
        driver.Open<showGameNewsRelations>();

        Assert.True(driver.Shows(Texts._no_news));
        Assert.Equal(Sound.NoNews, driver.Sound);
    }

    /// <summary>
    /// Sets the relation before the menus open, so the screens are built from it. The beside
    /// argument picks the button in Libya's row.
    /// </summary>
    private void OpenActions(Relation level)
    {
        Diplomacy.quickUpdateRelations(Egypt, Libya, level);
        driver.Open<menuSelectMain>();
        driver.Click(Texts._relations);
        driver.Click(Texts._diplomacy_actions, beside: "Libya");
    }
}
