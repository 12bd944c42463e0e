/*
 * Checks how far each level of Multiplayer.resetWorldParameters reaches and when
 * Multiplayer.checkIfAllSelectedCountries lets a world start. The reset tests call FillWorld
 * first, reset at one level, and then compare the fields that went to zero with those that kept
 * their filled value. The state is read and written through the shared game object, so the filling
 * has to come before the reset.
 */
namespace Quendar.Core.Tests;

public sealed class WorldResetTests : GameTest
{
    /// <summary>
    /// Every value is non-zero, true or a non-empty text, so a field that was cleared can be told
    /// from one that was left alone. Seat 2, for example, gets player 12, country 2 and status 1.
    /// </summary>
    private static void FillWorld()
    {
        (game.worldID, game.creatorUID, game.worldPassword, game.playersTotal, game.playersJoined) = (7, 5, 1, 3, 3);
        (game.worldLastTurnNum, game.winnerConquests, game.worldScenario, game.gameStarted) = (40, 6, 2, 1);
        (game.playerTurn, game.gameTurnNumber, game.gamePlayTime, game.totalSkips, game.initiateTurn) = (2, 12, 300, 4, true);
        for (var seat = 1; seat <= 3; seat++)
        {
            (game.playerID[seat], game.countrySelect[seat], game.playerStatus[seat]) = (10 + seat, seat, 1);
            game.seatProfile[seat].Nickname = "Seat" + seat;
            game.seatProfile[seat].Score = 100;
        }
    }

    [Fact]
    public void Before_a_world_record_the_settings_and_seats_go_but_the_game_and_the_statuses_stay()
    {
        FillWorld();
        Multiplayer.resetWorldParameters(WorldReset.Record);

        Assert.Equal((0, 0, 0, 0, 0, 0), (game.worldID, game.creatorUID, game.worldPassword, game.playersTotal, game.playersJoined, game.gameStarted));
        Assert.Equal((40, 6), (game.worldLastTurnNum, game.winnerConquests));
        Assert.Equal((2, 12, 1), (game.playerTurn, game.gameTurnNumber, game.playerStatus[2]));
        Assert.Equal((0, 0, "", 0), (game.playerID[1], game.countrySelect[1], game.seatProfile[1].Nickname, game.seatProfile[1].Score));
    }

    [Fact]
    public void Before_a_game_record_the_game_and_seats_go_but_the_world_header_stays()
    {
        FillWorld();
        Multiplayer.resetWorldParameters(WorldReset.Game);

        Assert.Equal((0, 0, 0L, 0, false), (game.playerTurn, game.gameTurnNumber, game.gamePlayTime, game.totalSkips, game.initiateTurn));
        // This level takes the world's ID and scenario too, and it is the one of the three that
        // clears the seat statuses.
        Assert.Equal((0, 0, 0), (game.worldID, game.worldScenario, game.playerStatus[1]));
        Assert.Equal((5, 1, 3, 3, 1), (game.creatorUID, game.worldPassword, game.playersTotal, game.playersJoined, game.gameStarted));
        Assert.Equal(0, game.playerID[3]);
    }

    [Fact]
    public void Any_other_level_clears_the_seats_alone()
    {
        FillWorld();
        Multiplayer.resetWorldParameters(WorldReset.Seats);

        Assert.Equal((0, 0, 1), (game.playerID[1], game.countrySelect[1], game.playerStatus[1]));
        Assert.Equal((7, 12), (game.worldID, game.gameTurnNumber));
    }

    /// <summary>
    /// The third row starts although seat 3 has no country, because only seats up to the total
    /// count. The last row shows that a full world of one seat is not enough.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 5, 9, 0 }, false)]
    [InlineData(3, 2, new[] { 5, 9, 12 }, false)]
    [InlineData(2, 2, new[] { 5, 9, 0 }, true)]
    [InlineData(1, 1, new[] { 5, 0, 0 }, false)]
    public void A_world_may_start_once_it_is_full_and_every_seat_has_a_country(int total, int joined, int[] countries, bool ready)
    {
        (game.playersTotal, game.playersJoined) = (total, joined);
        for (var seat = 1; seat <= countries.Length; seat++)
            game.countrySelect[seat] = countries[seat - 1];

        Assert.Equal(ready, Multiplayer.checkIfAllSelectedCountries());
    }
}
