/*
 * Checks what a battle does beyond the battlefield: standing with the outside powers, the start of
 * a war, and orders that are not fought here. The constructor gives the five powers standings of
 * 10, 8, 4, 2 and 1 before each test, and Standings reads them back in the same order. The last
 * test covers the names and images of the orders.
 */
namespace Quendar.Core.Tests;

public class WarConsequenceTests : Battlefield
{
    public WarConsequenceTests()
    {
        foreach (var (power, standing) in CountryId.OutsidePowers.Zip([10, 8, 4, 2, 1]))
            X.RelationsWith(power) = standing;
    }

    private static IEnumerable<int> Standings => CountryId.OutsidePowers.Select(power => X.RelationsWith(power));

    /// <summary>
    /// Two missiles can kill two million, so everyone dies and the number of dead is exactly the
    /// row's value. The loss of standing grows from 1 at 10,000 dead to 2 at 10,001 and 7 at
    /// 1,000,001, and no standing falls below 1.
    /// </summary>
    [Theory]
    [InlineData(10_000, 9, 7, 3)]
    [InlineData(10_001, 8, 6, 2)]
    [InlineData(500_000, 7, 5, 1)]
    [InlineData(1_000_000, 6, 4, 1)]
    [InlineData(1_000_001, 3, 1, 1)]
    public void Dead_civilians_cost_standing_with_every_outside_power(int dead, int usa, int france, int russia)
    {
        Y.Civilians = dead;
        Send(WarOperation.NuclearMissiles, "1000000/1000000 100/100", missiles: 2);
        Assert.Equal([usa, france, russia, 1, 1], Standings);
    }

    /// <summary>
    /// The three fixed draws come before the one that decides on offence, which needs 5 or less.
    /// Powers 1 and 4 lose one point alone, while 5 stands for all of them: 10, 8, 4, 2, 1 becomes
    /// 9, 7, 3, 1, 1.
    /// </summary>
    [Theory]
    [InlineData("6/100", 0, new[] { 10, 8, 4, 2, 1 })]
    [InlineData("5/100 20/100", 1, new[] { 9, 8, 4, 2, 1 })]
    [InlineData("5/100 61/100", 4, new[] { 10, 8, 4, 1, 1 })]
    [InlineData("5/100 81/100", 5, new[] { 9, 7, 3, 1, 1 })]
    public void An_attack_on_rebels_may_offend_a_power(string draws, int power, int[] standings)
    {
        var report = Send(WarOperation.AttackRebels, "1/16 1/101 1/100001 " + draws);

        Assert.Equal(power, report.SuperPowerSelect);
        Assert.Equal(standings, Standings);
    }

    [Theory]
    [InlineData(60, Relation.War)]
    [InlineData(61, Relation.Neutral)]
    public void A_war_that_starts_is_written_into_both_relation_rows(int draw, Relation expected)
    {
        var report = Send(WarOperation.ConventionalMissiles, $"{draw}/100");

        Assert.Equal(expected == Relation.War, report.WarStatus);
        Assert.Equal((expected, expected), (game.RelationsX[Target], game.RelationsY[Attacker]));
        Assert.Equal((expected, expected), (game.RelationsX.Data[Target], game.RelationsY.Data[Attacker]));
        // The battle writes only to its own two rows, so the relation between the countries is
        // still neutral here.
        Assert.Equal(Relation.Neutral, RelationOf(Attacker, Target));
    }

    [Theory]
    [InlineData(WarOperation.FullScaleAttack)]
    [InlineData(WarOperation.DeployAll)]
    [InlineData(WarOperation.SeaInvasion)]
    [InlineData((WarOperation)8)]
    public void An_order_that_is_not_fought_here_changes_nothing(WarOperation operation)
    {
        var report = Send(operation, "");

        Assert.All(report.ToWarData(), figure => Assert.Equal(0, figure));
        AssertOutcome(report, success: false, score: 0, chanceForWar: 0);
    }

    [Fact]
    public void Every_order_has_a_name_of_its_own_and_the_rest_a_prompt()
    {
        // Single throws unless exactly one name is shared, so two real orders with the same name
        // would fail here too.
        var unnamed = Enum.GetValues<WarOperation>()
            .GroupBy(War.warOperationTypeText)
            .Single(sameName => sameName.Count() > 1);

        Assert.Equal(Texts._select.Text, unnamed.Key);
        Assert.Equal([WarOperation.None, WarOperation.FullScaleAttack, WarOperation.AutomaticRecall], unnamed);
        Assert.Equal("icon_commit_war", War.warOperationTypeImage(WarOperation.FullScaleAttack));
    }
}
