/*
 * Checks what UpdatePower.run does for one country at the turn of the month: it writes the
 * country's row in the power table, runs down its timed technologies, lifts its blockade, takes an
 * emptied seat out of play and, in a zombie game, may spread the infection. The tests edit the
 * stored world, run chosen countries and read the stored result.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Core.Tests;

public class UpdatePowerTests : GameTest
{
    [Fact]
    public void AConquerorIsRankedWithItsConquestsAndTheFallenWithNothing()
    {
        BuildPlainWorld();
        Losing.updateLosing(Zimbabwe, Relation.ConqueredBy(Algeria));
        Edit(Zimbabwe, fallen => (fallen.Civilians, fallen.Rebels) = (-5, 70));

        UpdatePower.run(Algeria);
        UpdatePower.run(Zimbabwe);

        // The conqueror's land is its own plus that of Zimbabwe, and its count of 2 includes
        // itself. The fallen country's -5 civilians become 0 in both the row and the country,
        // while its rebels stay.
        Assert.Equal(
            [(2_381_741 + 386_847, 1_000_000L, 0L, 2), (0, 0L, 70L, 0)],
            game.db.getPowerList().Select(row => (row._PLand, row._PCivilians, row._PRebels, row._PConquered)));
        Assert.Equal(0, Country.Of(Zimbabwe).Civilians);
    }

    [Fact]
    public void TimedDefencesRunDownAndOnlyPeaceLiftsABlockade()
    {
        BuildPlainWorld();
        Edit(Kenya, it => (it.TechBlackout, it.TechSafeBank, it.GeneralsSelectTime, it.TechFactories) = (1, 3, 6, 2));
        Relate(Egypt, Chad, Relation.War);
        game.db.getBlockadeData()!._BlockadeData[Kenya] = game.db.getBlockadeData()!._BlockadeData[Egypt] = 1;

        UpdatePower.run(Kenya);
        UpdatePower.run(Egypt);

        var after = Country.Of(Kenya);
        Assert.Equal((0, 2, 5), (after.TechBlackout, after.TechSafeBank, after.GeneralsSelectTime));
        // Technology that is not timed keeps its level, and one at 0 does not drop below it.
        Assert.Equal((2, 0), (after.TechFactories, after.TechGasMasks));
        Assert.Equal([Egypt], All.Where(id => game.db.getBlockadeData()!._BlockadeData[id] == 1));
    }

    /// <summary>
    /// Both kinds of game mark the seat as out in memory. A hot seat game also stores it, while an
    /// online one leaves the stored seat alone and reports the account, here 77.
    /// </summary>
    [Theory]
    [InlineData(GameType.HotSeat, 1, 0)]
    [InlineData(GameType.Online, 0, 77)]
    public void TheSeatOfAnEmptiedCountryGoesOut(GameType type, int storedStatus, int reportedAccount)
    {
        new GameSetup { Countries = [Kenya, Egypt] }.Start();
        Edit(Egypt, egypt => egypt.Civilians = 0);
        (game.typeOfGamePlaying, game.playerID[2]) = (type, 77);

        UpdatePower.run(Egypt);

        Assert.Equal([0, 1], game.playerStatus[1..3]);
        Assert.Equal((storedStatus, reportedAccount), (game.db.getHotSeatPlayersData()!.Seats[2]._playerStatus, game.selectedPlayerID));
        Assert.Equal(reportedAccount == 0 ? 0 : Player.SeatOut, game.selectedPlayerStatus);
    }

    /// <summary>
    /// The first draw decides whether the infection spreads: 1 does, 2 does not. Drawing the
    /// human's Kenya allows one more draw, but an infected Chad or an empty Togo ends the attempt.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, 0)]
    [InlineData(new[] { 1, Kenya, Kenya }, 0)]
    [InlineData(new[] { 1, Chad }, 0)]
    [InlineData(new[] { 1, Togo }, 0)]
    [InlineData(new[] { 1, Kenya, Egypt }, Egypt)]
    public void TheInfectionReachesOnlyALivingHealthyComputerCountry(int[] draws, int infected)
    {
        BuildPlainWorld(human: Kenya, GameMode.Zombies);
        game.Zombies[Chad] = 1;
        game.addZombiesData();
        Edit(Togo, togo => togo.Civilians = 0);
        var dice = ScriptedDraws.Use(draws);

        UpdatePower.run(Zambia);
        UpdatePower.run(Zimbabwe);

        // Reloads the stored infections, so the checks below do not rest on what was left in
        // memory.
        game.getZombiesData();
        Assert.Equal((0, infected), (dice.Remaining, game.newlyInfectedCountryID));
        Assert.Equal(infected == 0 ? [Chad] : [Chad, Egypt], game.InfectedCountries);
        var enemies = All.Where(id => RelationOf(id, Egypt) == Relation.War);
        // A newly infected country is at war with the others that are alive and healthy.
        Assert.Equal(infected == 0 ? [] : All.Except([Chad, Egypt, Togo]), enemies);
    }
}
