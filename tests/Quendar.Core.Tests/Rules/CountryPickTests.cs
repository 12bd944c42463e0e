/*
 * Tests which countries each picker offers, why it refuses, and what taking a country stores. The
 * constructor gives the player one country at each relation level, so a list of offered numbers
 * reads directly as a band of levels: country n stands at level n - 1. Single tests then mark
 * operations or borders before they ask CountryPick for a choice.
 */
namespace Quendar.Core.Tests;

public sealed class CountryPickTests : GameTest
{
    private const int Player1 = 1;
    private const int Conquered = 12;

    /// <summary>Countries 2 to 11 stand at levels 1 to 10, country 12 is conquered, and the rest have collapsed.</summary>
    public CountryPickTests()
    {
        BuildPlainWorld(Player1);
        game.db.addSpyOP(new() { _SOPPlayerID = Player1, _SpyCIDData = Database.getFreshArray });
        game.db.addWarOP(new() { _WOPPlayerID = Player1, _WarCIDData = Database.getFreshArray });
        foreach (var id in CountryId.All.Skip(1))
            RelationOf(Player1, id) = id < Conquered ? (Relation)(id - 1) : Relation.Collapsed;
        // The loop has left country 12 collapsed, since it is not below Conquered, so this line
        // has to follow it.
        RelationOf(Player1, Conquered) = Relation.ConqueredBy(2);
    }

    [Fact]
    public void Spies_reach_neutral_countries_and_worse_once_a_turn()
    {
        game.SpyOps.Load(Player1);
        // Marks country 3 as already spied on this turn. The row is loaded, changed and stored, so
        // the pick finds the mark in the stored data.
        game.SpyOps[3] = 1;
        game.SpyOps.Store();
        game.targetCountry = 4;

        var pick = CountryPick.SpyTarget();
        // Countries 2 to 7 stand at levels 1 to 6, and 3 is missing because of its mark. Making
        // the pick also clears the target of 4 chosen before.
        Assert.Equal([2, 4, 5, 6, 7], pick.Offered);
        Assert.Equal((null, 0), (pick.Refusal, game.targetCountry));
    }

    /// <summary>
    /// Country 2 is at level 1 but has been struck, so attacks and missiles pass over it. Missiles
    /// reach one level further than attacks. Movements ignore the strike and go by borders: of the
    /// three neighbours, 2 and 11 are offered and the conquered 12 is not.
    /// </summary>
    [Theory]
    [InlineData(WarWindow.Attacks, new[] { 3, 4 })]
    [InlineData(WarWindow.Missiles, new[] { 3, 4, 5 })]
    [InlineData(WarWindow.Movements, new[] { 2, 11 })]
    public void A_country_struck_this_turn_is_offered_only_for_moving_forces(WarWindow window, int[] offered)
    {
        game.WarOps.Load(Player1);
        game.WarOps[2] = 1;
        game.WarOps.Store();
        foreach (var neighbour in new[] { 2, 11, Conquered })
            BorderOf(Player1, neighbour).Neighbour = 1;

        Assert.Equal(offered, CountryPick.WarTarget(new() { windowType = window }).Offered);
    }

    /// <summary>
    /// No neighbour is marked in this test, so there is nowhere to move forces, and the selected
    /// mission alone decides the message.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.AttackRebels, 8)]
    [InlineData(WarOperation.RecallFromAllBorders, 7)]
    [InlineData(WarOperation.DeployAll, 9)]
    public void With_no_war_target_the_message_depends_on_the_operation(WarOperation operation, int message) => Assert.Equal(
        (MessageCode)message,
        CountryPick.WarTarget(new() { windowType = WarWindow.Movements, selectedMission = operation }).Refusal);

    /// <summary>
    /// Both ends are included. Disarming covers levels 1 to 8, a trade ban 1 to 6 and aid 7 to 10,
    /// while freedom is offered to the conquered country only.
    /// </summary>
    [Theory]
    [InlineData(ResolutionType.Disarm, 2, 9)]
    [InlineData(ResolutionType.BanTrade, 2, 7)]
    [InlineData(ResolutionType.EconomicAid, 8, 11)]
    [InlineData(ResolutionType.GiveFreedom, Conquered, Conquered)]
    public void A_resolution_reaches_its_own_band_of_relations(ResolutionType type, int first, int last)
    {
        game.selectedUNType = type;
        Assert.Equal(Enumerable.Range(first, last - first + 1), CountryPick.ResolutionTarget().Offered);
    }

    [Fact]
    public void Freedom_names_its_target_as_conquered_and_drops_the_bribe()
    {
        (game.selectedUNType, game.selectedBribePool, game.selectedBribePoolPerCiv) = (ResolutionType.GiveFreedom, 500, 10);
        var pick = CountryPick.ResolutionTarget();
        Assert.Equal(0, game.targetCountry);

        pick.Take(Conquered);
        // A conquered target is stored as 1000 plus its number, here 1000 + 12. The bribe amounts
        // are zero once the country is taken.
        Assert.Equal((1012, 0, 0), (game.targetCountry, game.selectedBribePool, game.selectedBribePoolPerCiv));
    }

    [Fact]
    public void A_seat_is_offered_no_held_country_and_keeps_its_own_until_it_takes_another()
    {
        game.typeOfGamePlaying = GameType.HotSeat;
        Player.OpenHotSeats(2);
        CountryPick.Seat(1).Take(CountryId.Chad);
        CountryPick.Seat(2).Take(CountryId.Mali);

        var pick = CountryPick.Seat(2);
        // The seat's own country, Mali, is missing from the offer just like Chad, which the other
        // seat holds. Opening the pick does not release it, as the next check shows.
        Assert.Equal([CountryId.Chad, CountryId.Mali], CountryId.All.Except(pick.Offered));
        Assert.Equal(CountryId.Mali, game.countrySelect[2]);

        pick.Take(CountryId.Togo);
        game.getTblHotSeatPlayersData();
        Assert.Equal([CountryId.Chad, CountryId.Togo], game.countrySelect[1..3]);
    }
}
