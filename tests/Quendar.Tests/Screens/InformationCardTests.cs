/*
 * Tests the information cards that stand between a choice and its effect, and the election message
 * of the presidential mode. Tests that play through screens begin with Start, which turns the
 * cards on, or Preside, which sets up a president; there is no shared constructor because the
 * games differ. GoThroughCard makes the usual trip: click a choice, expect the card, press select
 * and check the screen that follows. Other tests build cards directly with InformationCard.Of and
 * compare their text with the constants and odds used by the rules.
 */
namespace Quendar.Tests;

public sealed class InformationCardTests : IDisposable
{
    private const int Egypt = CountryId.Egypt;
    private const int Libya = CountryId.Libya;

    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_spy_card_leads_back_to_its_menu_or_on_to_the_mission_with_no_look_at_the_treasury()
    {
        // With an empty treasury, a check on the price of 100 would show up as an error popup in
        // place of the next screen.
        Start(money: 0);
        driver.Open<menuSelectSpyMission>();

        driver.Click(Texts._spy_mission7);
        Assert.True(driver.Shows("$100 million") && driver.Shows("The chance is 13%"));
        driver.Press(Key.Escape);
        Assert.IsType<menuSelectSpyMission>(driver.Current);
        // Reading a card and leaving it with Escape must not select the mission; only the select
        // button does, as the next step shows.
        Assert.Equal(SpyMission.None, game.selectedSpyMission);

        GoThroughCard<showGameSpyCenter>(Texts._spy_mission7);
        Assert.Equal(SpyMission.StealMoney, game.selectedSpyMission);
    }

    [Fact]
    public void The_cards_of_resolutions_operations_and_modes_carry_the_choice_on()
    {
        Start(money: 0);

        driver.Open<showGameUnitedNations>();
        driver.Open<menuSelectUNAction>();
        GoThroughCard<showGameUnitedNations>(Texts._united_nations_9);
        Assert.Equal(ResolutionType.RestrictArms, game.selectedUNType);

        // The window type is set before the menu opens, so that the menu offers attacks, the
        // artillery barrage among them.
        game.WarOrder.windowType = WarWindow.Attacks;
        driver.Open<menuSelectWarAction>();
        GoThroughCard<showGameWarRoom>(Texts._war_type10);
        Assert.Equal(WarOperation.ArtilleryBarrage, game.WarOrder.selectedMission);

        driver.Open<menuSelectMode>();
        GoThroughCard<showGameStartNewSinglePlayer>(Texts._GAMEUPDATE2003);
        Assert.Equal(GameMode.Ufo, game.selectedModeDone);
    }

    [Fact]
    public void A_diplomacy_card_takes_its_action_once()
    {
        Start(money: 10_000);
        Diplomacy.quickUpdateRelations(Egypt, Libya, Relation.Cool);
        game.DCountryID = Libya;
        driver.Open<menuSelectDiplomacyAction>();

        GoThroughCard<showGameDiplomacyResults>(Texts._GAMEDETX169);

        // One payment of 3000 leaves 7000 and lifts Cool by one step to Neutral. If the card and
        // the result screen both took the action, the money would fall to 4000.
        Assert.Equal((7000, Relation.Neutral), (Country.Of(Egypt).Money, game.RelationsX[Libya]));
    }

    [Fact]
    public void A_help_page_opens_with_the_cards_off_and_only_leads_back()
    {
        Start(money: 0);
        // Start turns the cards on, so this has to come after it.
        SaveManager.PlayerSettings.gameHelp = false;
        driver.Open<showGameWorldMissions>();

        driver.Click(Texts._GAMEDETX51);
        // Assert.Single returns the only button, so the click also proves that the page offers no
        // select button beside the way back.
        driver.Click(Assert.Single(driver.Controls.OfType<Button>()));

        Assert.IsType<showGameWorldMissions>(driver.Current);
    }

    /// <summary>
    /// With an approval of 57, a draw of 57 still wins and 58 is the first to lose, so the two rows
    /// pin the comparison as draw &lt;= approval.
    /// </summary>
    [Theory]
    [InlineData(57, true)]
    [InlineData(58, false)]
    public void An_election_is_won_up_to_the_approval_rating_and_the_result_is_saved(int draw, bool won)
    {
        Preside(approval: 57, termLeft: 0);
        driver.Open<popEnterGameMessage>();
        // Escape must not get the player out of a due election: no way back is shown, and the
        // election button can still be clicked afterwards.
        driver.Press(Key.Escape);
        Assert.DoesNotContain(Texts._BACK, driver.VisibleTexts);

        ScriptedDraws.Use(draw);
        driver.Click(Texts._GAMEUPDATE2048);

        if (won)
        {
            Assert.Equal(MessageCode.ReElected, Assert.IsType<popErrorShow>(driver.Current).generalErrorShow);
            driver.Click(Texts._close);
            Assert.IsType<showGameMainScreen>(driver.Current);
        }
        else
        {
            Assert.IsType<showGameEnd>(driver.Current);
            Assert.True(driver.Shows(Texts._GAMEUPDATE2043));
        }

        // Reads the stored values back in, so that the assertion checks what was saved and not
        // what was left in memory.
        game.getSandboxInformation();
        // A win keeps the approval at 57 and starts a new term of 48; a defeat stores 1000 and 0.
        Assert.Equal(won ? (57, 48) : (1000, 0), (game.Custom.Approval, game.Custom.TermLeft));
    }

    [Fact]
    public void No_election_can_be_called_before_the_term_is_over()
    {
        Preside(approval: 40, termLeft: 3);
        driver.Open<menuSelectMain>();

        driver.Click(Texts._GAMEUPDATE2049);
        // With 3 left in the term the same message only reports the rating: it has a way back but
        // no election button.
        Assert.True(driver.Shows("40%") && !driver.Shows(Texts._GAMEUPDATE2048));
        driver.Click(Texts._BACK);

        Assert.IsType<popEnterGameMessage>(driver.Current);
    }

    [Fact]
    public void The_cards_quote_the_odds_and_the_forces_that_the_rules_use()
    {
        // Joins the lines of a card, so that a search does not depend on which line holds a
        // figure.
        static string Whole(InformationCard card) => string.Join(' ', card.Lines.Select(line => line.Text));

        foreach (var mission in Constants.SpyMissions.Keys.Except([SpyMission.Satellite, SpyMission.Uav]))
        {
            // Compares equal levels with a lead of one; the difference is the bonus the card must
            // quote. If the odds were 13 and 15, the text would have to contain "chance is 13%,
            // plus 2 ".
            var (even, ahead) = (SpyOdds.Of(mission, 1, 1).Chance, SpyOdds.Of(mission, 2, 1).Chance);
            Assert.Contains($"chance is {even}%, plus {ahead - even} ", Whole(InformationCard.Of(mission)));
        }

        foreach (var operation in Enum.GetValues<WarOperation>())
        {
            // The card may write a quantity as a figure or as "one", in either case of letters.
            // Cutting the final s lets the pattern match singular and plural alike, since "tank"
            // is also the start of "tanks".
            foreach (var (unit, least) in operation.LeastForces)
                Assert.Matches($"(?i) ({least:N0}|one) {unit.Name.Text.TrimEnd('s')}", Whole(InformationCard.Of(operation)));
        }

        // The figures come from the same table as the game's difficulty levels, so changing the
        // table without the card's wording fails here.
        var (easiest, hardest) = (Constants.ufo[DifficultyLevel.Easy], Constants.ufo[DifficultyLevel.Impossible]);
        Assert.Contains(
            $"{easiest.StartTroops:N0} troops and {easiest.StartRobots:N0} robots on easy, and up to {hardest.StartTroops:N0} "
            + $"and {hardest.StartRobots:N0} on impossible",
            Whole(InformationCard.Of(GameMode.Ufo)));
    }

    [Theory]
    [InlineData(WarOperation.ConventionalMissiles, "Ballistic missiles - Conventional")]
    [InlineData(WarOperation.ChemicalMissiles, "Ballistic missiles - Chemical")]
    [InlineData(WarOperation.BiologicalMissiles, "Ballistic missiles - Biological")]
    [InlineData(WarOperation.NuclearMissiles, "Ballistic missiles - Nuclear")]
    [InlineData(WarOperation.MissilesOnTroops, "Launch Strike on troops")]
    public void Each_missile_strike_names_itself_at_the_head_of_its_card(WarOperation strike, string head)
    {
        var lines = InformationCard.Of(strike).Lines;

        Assert.Equal(new CardLine(head, IsHeading: true), lines[0]);
        // The strikes share this text as their third line, so the heading is what tells their
        // cards apart.
        Assert.Equal(Texts._GAMEUPDATE1088, lines[2].Text);
    }

    [Theory]
    [InlineData(DiplomacyAction.Send5Percent, "Send 5%")]
    [InlineData(DiplomacyAction.Send35Percent, "Send 35%")]
    [InlineData(DiplomacyAction.Send75Percent, "Send 75%")]
    [InlineData(DiplomacyAction.SendAllMoney, "Send everything")]
    public void A_gift_of_money_says_first_what_it_sends(DiplomacyAction gift, string sent)
    {
        Start(money: 1000);
        game.DCountryID = Libya;

        // The comparison covers the whole card: exactly two lines, the amount first and the common
        // help second.
        Assert.Equal([sent, Texts._gift_help], InformationCard.Of(gift).Lines.Select(line => line.Text));
    }

    [Fact]
    public void Every_option_has_a_picture_and_a_card_of_its_own()
    {
        var cards = Enum.GetValues<GameOption>().Select(InformationCard.Of).ToList();

        // Title and subject are compared as a pair, so two options may share one of them but not
        // both.
        Assert.Distinct(cards.Select(card => (card.Title, card.Subject)));
        // The picture must be found in the shipped library, so an option added without artwork
        // fails.
        Assert.All(cards, card => Assert.True(card.Lines.Count > 0 && PictureLibrary.Shipped.Find(card.Picture) is not null));
    }

    /// <summary>
    /// Leaves the cards switched on, and stores the money so that screens and Country.Of see the
    /// same amount.
    /// </summary>
    private void Start(int money)
    {
        driver.StartGame(new() { Countries = [Egypt], AllOptions = true });
        SaveManager.PlayerSettings.gameHelp = true;
        game.X.Money = money;
        game.X.Store();
    }

    /// <summary>
    /// The approval and term are set after StartGame and then written out, because starting the
    /// game would otherwise decide them.
    /// </summary>
    private void Preside(int approval, int termLeft)
    {
        driver.StartGame(new() { Mode = GameMode.Presidential, Countries = [Egypt] }, months: 1);
        (game.Custom.Approval, game.Custom.TermLeft) = (approval, termLeft);
        game.updateSandBoxInformation();
    }

    /// <summary>
    /// TNext is the screen expected after select. The check on the card in between makes a choice
    /// that skips it fail, so gameHelp has to be on.
    /// </summary>
    private void GoThroughCard<TNext>(string choice)
    {
        driver.Click(choice);
        Assert.IsType<popActionInformation>(driver.Current);
        driver.Click(Texts._select);
        Assert.IsType<TNext>(driver.Current);
    }
}
