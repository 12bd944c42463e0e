/*
 * Checks one month of a country's life as PassTurnStart.run plays it, along with the income sums
 * in Economy. A month takes in births, taxes, rebels, missions, aid and the loss of the country,
 * and a stage that ends it early also leaves later draws unused. Play therefore scripts the draws
 * and insists that they are used up, while tests with an uncertain number of draws call
 * PassTurnStart.run themselves. BuildWorld removes trade, so that the treasury changes only by
 * what a test sets up.
 */
namespace Quendar.Core.Tests;

public class MonthlyUpdateTests : GameTest
{
    private const int Human = CountryId.Kenya;
    private const int Computer = CountryId.Ghana;

    // The draws of a month in which nothing happens: no rebellion, no event, no fight with rebels.
    private static readonly int[] QuietMonth = [1, 1, 1];

    [Fact]
    public void A_month_brings_births_then_taxes()
    {
        BuildWorld();
        // The agriculture level of 30 adds 3 births per thousand a year, reserves are taxed like
        // civilians, and the negative tank count must come back as 0.
        Edit(Human, country => (country.TechAgriculture, country.Reserves, country.Tanks) = (30, 500_000, -4));
        var start = CountryData.Of(Human);
        // The yearly rate per thousand is divided by 12 months and applied to 1,000 thousands.
        var civilians = 1_000_000 + (long)((3 + start.BirthRate) / 12 * 1000);

        var after = Play(Human, QuietMonth);

        Assert.Equal((civilians, 2, 0), (after.Civilians, after.TurnPass, after.Tanks));
        // Taxes are worked out from the population after the births, which fixes the order of the
        // two steps.
        Assert.Equal(10_000 + (int)(start.MoneyPerCiv * (civilians + 500_000)), after.Money);
    }

    [Fact]
    public void Conquered_civilians_pay_the_lower_rate()
    {
        var start = CountryData.RiskMode;
        var empire = new Country { PlayerID = Human, Mode = GameMode.Risk, Civilians = start.Civilians + 10_000_000 };
        // No world is built here, so the profile with the rate for conquered people has to be set
        // by hand.
        game.Profile = ComputerProfile.Of(DifficultyLevel.Normal);

        Assert.Equal(1235 + 0.0005 * start.Civilians, Economy.CivilianIncome(empire, owned: 3), tolerance: 1);
    }

    [Fact]
    public void A_vast_old_empire_fills_its_treasury_instead_of_overflowing()
    {
        BuildWorld();
        RelationOf(Human, Computer) = Relation.ConqueredBy(Human);
        Edit(Human, country => (country.Civilians, country.TechAgriculture, country.TurnPass) = (900_000_000_000, 999, 60_000));

        var after = Play(Human, QuietMonth);

        // Level 999 alone gives 99.9 births per thousand a year: 900 million thousands * 99.9 / 12
        // is about 7.5 billion, and the country's own birth rate comes on top.
        Assert.InRange(after.Civilians - 900_000_000_000, 7_000_000_000, 12_000_000_000);
        Assert.Equal(PassTurnStart.MoneyCap, after.Money);
    }

    [Theory]
    [InlineData(4_000_001, 81, true)]
    [InlineData(4_000_001, 80, false)]
    [InlineData(4_000_000, 100, false)]
    public void Rebels_above_four_fifths_may_take_over(long rebels, int roll, bool falls)
    {
        BuildWorld();
        Edit(Human, country => (country.Civilians, country.Rebels) = (5_000_000, rebels));

        // The first draw decides the takeover. It needs more than 4,000,000 rebels among 5,000,000
        // people and a roll above 80. A fallen country makes one draw fewer, hence the shorter
        // script.
        var after = Play(Human, falls ? [roll, 1] : [roll, 1, 1]);

        Assert.Equal(falls ? Relation.Collapsed : Relation.Self, RelationOf(Human, Human));
        Assert.Equal((falls, !falls), (after.Civilians == 0, game.CheckActivePlayer[Human]));
    }

    [Fact]
    public void A_country_lost_to_rebels_finishes_no_mission_and_buys_nothing()
    {
        BuildWorld();
        // Nine in ten are rebels, so the roll of 100 below brings the country down.
        Edit(Computer, country => country.Rebels = 900_000);
        game.db.getWorldMissionsByID(Computer)!._missionSelected = WorldMission.Ark;

        var after = Play(Computer, 100, 1);

        Assert.Equal((0, 2), (after.Civilians, after.TurnPass));
        // The selected mission and the purchases would each leave news, so empty counts show that
        // the month stopped at the takeover. The month itself is still counted.
        Assert.Equal((0, 0), (game.db.countGeneralNews(), game.db.countEconomyNews()));
    }

    [Theory]
    [InlineData(0, true, Relation.Self, Relation.NoCivilians)]
    [InlineData(0, false, Relation.Self, Relation.NoCivilians)]
    [InlineData(0, false, Relation.Conquered + Human, Relation.Conquered + Human)]
    [InlineData(500, false, Relation.Self, Relation.Collapsed)]
    [InlineData(500, true, Relation.Neutral, Relation.Collapsed)]
    public void Emptied_and_inactive_countries_are_lost(long civilians, bool active, Relation before, Relation expected)
    {
        BuildWorld();
        // Nobody left gives NoCivilians, unless a conqueror's code is already there, which is
        // kept. A country with people collapses if it is inactive or no longer stands as Self in
        // its own row.
        Edit(Computer, country => country.Civilians = civilians);
        (game.CheckActivePlayer[Computer], RelationOf(Computer, Computer)) = (active, before);

        // No draws are scripted, because a lost country's month ends before the first roll.
        var after = Play(Computer);

        Assert.Equal((expected, 0, 2), (RelationOf(Computer, Computer), after.Civilians, after.TurnPass));
    }

    [Fact]
    public void The_aliens_only_count_the_months()
    {
        BuildWorld(GameMode.Ufo);
        Edit(Computer, country => country.IsPlayer = Country.ModeCountry);

        var after = Play(Computer);

        // People and money stay at their starting values, and only the month counter moves.
        Assert.Equal((1_000_000, 10_000, 2), (after.Civilians, after.Money, after.TurnPass));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(99_999, 2)]
    [InlineData(100_000, 3)]
    public void A_few_rebels_bring_neither_event_nor_raid(long rebels, int draws)
    {
        BuildWorld();
        Edit(Human, country => country.Rebels = rebels);
        // Play is not used here, as the case of 99,999 rebels leaves one of the three draws over
        // and would fail its check.
        var script = ScriptedDraws.Use(QuietMonth);

        PassTurnStart.run(Human);

        Assert.Equal(draws, script.Asked.Count);
    }

    [Theory]
    [InlineData(Computer, 701, 1)]
    [InlineData(Computer, 700, 0)]
    [InlineData(Human, 701, 0)]
    public void Only_the_computer_fights_its_rebels_unasked(int id, int roll, int battles)
    {
        BuildWorld();
        // The rebels are just above a tenth of the civilians, and the troops are there to fight
        // them.
        Edit(id, country => (country.Civilians, country.Rebels, country.Troops) = (500_000, 50_001, 20_000));
        Dice.Source = new LowestAfter(1, roll);

        PassTurnStart.run(id);

        // A fight with rebels is stored as an attack of the country on itself. It takes a computer
        // country and a roll above 700.
        Assert.Equal(battles, game.db.countAttackNews(id, id));
    }

    [Theory]
    [InlineData(UnlimitedMoney.Everyone, true)]
    [InlineData(UnlimitedMoney.Humans, false)]
    public void Unlimited_money_fills_the_treasury(UnlimitedMoney setting, bool computerToo)
    {
        BuildWorld();
        game.Custom.UnlimitedMoney = setting;

        Assert.Equal(PassTurnStart.MoneyCap, Play(Human, QuietMonth).Money);
        // The computer may draw and spend in its month, so it gets a seeded source, and its money
        // is compared with a high bound and not with the exact cap.
        Dice.Source = new SeededRandom(1);
        PassTurnStart.run(Computer);
        Assert.Equal(computerToo, Country.Of(Computer).Money > 900_000_000);
    }

    [Fact]
    public void War_takes_a_fifth_of_the_budget_in_ultimate_strategy_but_nothing_of_the_missions_income()
    {
        BuildWorld(GameMode.UltimateStrategy);
        Relate(Human, Computer, Relation.War);
        Edit(Human, country => country.Civilians = 50_000_000);
        var missions = game.db.getWorldMissionsByID(Human)!;
        (missions._missionStatus[10], missions._missionStatus[11]) = (1, 1);

        var after = Play(Human, QuietMonth);

        // after.Civilians already includes the births, in keeping with the order of the month.
        var taxes = (int)(Economy.CalcCivilianMoney(Human) * after.Civilians);
        // The fifth for the war is taken from the taxes alone, in whole numbers, and the 12,000
        // from the two missions is added in full.
        Assert.Equal(10_000 + taxes - taxes / 5 + 12_000, after.Money);
    }

    [Fact]
    public void War_and_rebels_cost_a_president_approval()
    {
        BuildWorld(GameMode.Presidential);
        Relate(Human, Computer, Relation.War);
        Edit(Human, country => country.Rebels = 400_000);
        (game.Custom.Approval, game.Custom.TermLeft) = (60, 48);

        Play(Human, QuietMonth);

        // The war and the rebels together cost 10 points, and the month shortens the term by one.
        Assert.Equal((50, 47), (game.Custom.Approval, game.Custom.TermLeft));
    }

    [Fact]
    public void Returning_aid_does_not_undo_a_poor_countrys_month()
    {
        BuildWorld();
        Edit(Human, country => country.Money = 0);
        Edit(Computer, country => country.Troops = 20_000);
        game.db.getRelationsOPID(Human)!._RelationsCIDData[Computer] = 2;

        var after = Play(Human, QuietMonth);

        // Taxes, births and troops are checked together, because the aid step must not overwrite
        // what the month has already given the country.
        Assert.InRange(after.Money, 1, 999);
        Assert.True(after.Civilians > 1_000_000);
        Assert.Equal(20_000, after.Troops);
    }

    [Fact]
    public void The_forecast_is_taxes_and_trade_with_the_missions_income()
    {
        BuildWorld();
        Relate(Human, CountryId.Algeria, Relation.Alliance);
        // The people are chosen to pay about 1000.5, so dropping the fraction gives a steady 1000
        // that rounding in the cast cannot tip to 999.
        Edit(Human, country => country.Civilians = (long)(1000.5 / Economy.CalcCivilianMoney(Human)));
        game.db.getWorldMissionsByID(Human)!._missionStatus[10] = 1;

        Assert.Equal(new IncomeForecast(1000, Taxes: 3000, TotalMoneyNextTurn: 3030), Economy.ForecastIncome());
    }

    [Theory]
    [InlineData(1, 11_500_000, 207, 206)]
    [InlineData(2, 900_000_000_000_000, int.MaxValue, int.MaxValue)]
    public void The_forecast_rounds_in_its_own_way_and_saturates(int owned, long civilians, int month, int forecast)
    {
        BuildWorld();
        if (owned > 1)
            RelationOf(Human, Computer) = Relation.ConqueredBy(Human);
        // Reserves are set to 0 so that the given civilians alone make up the income.
        Edit(Human, country => (country.Civilians, country.Reserves, country.TurnPass) = (civilians, 0, 600));

        // The same people bring 207 in the month but 206 in the forecast, so the two roundings
        // must not be merged. The vast empire stops at the largest int in both.
        Assert.Equal(forecast, Economy.ForecastIncome().CivilianMoney);
        Assert.Equal(month, Economy.CivilianIncome(game.X, owned));
    }

    [Fact]
    public void An_old_empires_growth_counts_in_full_in_the_forecast_and_in_the_spies_estimate()
    {
        BuildWorld();
        RelationOf(Human, Computer) = Relation.ConqueredBy(Human);

        // The turns are 1,200 months apart. Subtracting one from the other cancels whatever does
        // not depend on the turn and leaves only the growth, to within a dollar of rounding.
        var (early, late) = (IncomesOn(turn: 600), IncomesOn(turn: 1800));

        // A hundred years of 23.9 births to the thousand are 4,780 million people, who pay $18 each.
        Assert.InRange(late.Forecast - early.Forecast, 86_039, 86_041);
        Assert.InRange(late.Estimate - early.Estimate, 86_039, 86_041);

        static (long Forecast, long Estimate) IncomesOn(int turn)
        {
            // Agriculture is set to 0 so that only the country's own birth rate counts, and the
            // population is reset so that both calls start alike.
            Edit(Human, country => (country.Civilians, country.TechAgriculture, country.TurnPass) = (2_000_000_000, 0, turn));
            return (Economy.ForecastIncome().CivilianMoney, Economy.EstimateIncome(Country.Of(Human)).CivilianMoney);
        }
    }

    /// <summary>A world without trade, in which every country is active.</summary>
    private static void BuildWorld(GameMode mode = GameMode.Normal)
    {
        BuildPlainWorld(Human, mode);
        Array.Fill(game.CheckActivePlayer, true);
        // Tense relations keep the human country from trading, which would otherwise blur the
        // sums.
        foreach (var id in CountryId.All.Where(id => id != Human))
            Relate(Human, id, Relation.Tense);
    }

    private static Country Play(int id, params int[] draws)
    {
        var script = ScriptedDraws.Use(draws);
        PassTurnStart.run(id);
        // A draw left over means that the month ended early or skipped a step, so the length of a
        // script is itself a check.
        Assert.Equal(0, script.Remaining);
        return Country.Of(id);
    }
}
