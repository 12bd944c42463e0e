/*
 * Checks how picked countries are placed in a custom scenario's alliances and relation rows. A
 * Begin call names the group being edited, counted from 1, and each later Pick goes to that group,
 * so Begin has to come first. The group being edited also decides which countries are still
 * offered.
 */
namespace Quendar.Core.Tests;

public sealed class ScenarioEditingTests
{
    private readonly CustomScenario scenario = new();

    private IEnumerable<int> NotOffered => CountryId.All.Except(scenario.OfferedCountries);

    [Fact]
    public void A_new_member_takes_the_first_free_place_and_only_one()
    {
        scenario.BeginAllianceMember(2);
        Pick(12, 5, 7);
        // Removing 5 leaves a gap in the second place. 7 is already a member and is not added
        // twice, 30 fills the gap, and 31 goes behind 7.
        scenario.Alliances[1].Members.Remove(5);
        Pick(7, 30, 31);

        Assert.Equal([12, 30, 7, 31, 0], scenario.Alliances[1].Members.Slots[..5]);
    }

    [Fact]
    public void Only_the_group_being_edited_keeps_a_country_from_being_offered()
    {
        scenario.BeginAllianceMember(1);
        Pick(7);
        Assert.Equal([7], NotOffered);
        scenario.BeginAllianceMember(2);
        Assert.Empty(NotOffered);

        scenario.BeginRowTarget(3);
        Pick(16);
        scenario.BeginRowMember(3);
        Pick(2, 1);
        // A row's target and its members are both withheld, and the list follows the order of
        // CountryId.All, not that of picking.
        Assert.Equal([1, 2, 16], NotOffered);
        scenario.BeginRowMember(4);
        Assert.Empty(NotOffered);
    }

    [Fact]
    public void An_alliance_takes_thirty_members_and_a_row_ten()
    {
        Assert.Equal(30, Fill(() => scenario.BeginAllianceMember(5)));
        Assert.Equal(10, Fill(() => scenario.BeginRowMember(10)));
    }

    [Fact]
    public void Going_for_a_target_clears_the_row()
    {
        var row = scenario.RelationRows[4];
        (row.Target, row.Type, row.Members.Slots[0]) = (16, Relation.War, 3);
        Assert.True(scenario.BeginRowType(5));

        scenario.BeginRowTarget(5);

        row = scenario.RelationRows[4];
        Assert.Equal((0, Relation.None, 0), (row.Target, row.Type, row.Members.Count));
        Assert.Empty(NotOffered);
        Assert.False(scenario.BeginRowType(5));
    }

    private void Pick(params int[] countries) => Array.ForEach(countries, scenario.Pick);

    /// <summary>
    /// Counts how many countries find room. TakeWhile asks for room before each pick and ends at
    /// the first refusal, which comes well before the 54 countries run out.
    /// </summary>
    private int Fill(Func<bool> begin) => CountryId.All.TakeWhile(id =>
    {
        var hasRoom = begin();
        scenario.Pick(id);
        return hasRoom;
    }).Count();
}
