/*
 * Checks how finished worlds are read from the stored history, as a single result for a list row
 * and as a full world loaded back into the game state. World builds the records; LoadStoredWorld
 * finds one by its id and fills seats, countries, turn and statuses from it.
 */
namespace Quendar.Core.Tests;

public sealed class HistoryTests : GameTest
{
    /// <summary>The mark that a drawn world holds as its winner.</summary>
    private const int DrawMark = 4;

    /// <summary>
    /// Seats count from 1 while the players array counts from 0, so the first player sits in seat 1
    /// with country 21.
    /// </summary>
    private static TblMultiplayerHistory World(WorldState state, int winner, params int[] players)
    {
        var world = new TblMultiplayerHistory { _worldID = 70, _gameStarted = (int)state, _worldWinner = winner, _playersTotal = players.Length };
        for (var seat = 1; seat <= players.Length; seat++)
            (world.Players[seat]._playerID, world.Players[seat]._countrySelect) = (players[seat - 1], 20 + seat);
        return world;
    }

    [Theory]
    [InlineData(WorldState.Won, 11, 11, SeatStatus.Winner)]
    [InlineData(WorldState.Won, 12, 11, SeatStatus.Out)]
    [InlineData(WorldState.Drawn, DrawMark, 11, SeatStatus.Draw)]
    // The one account that the draw's mark names draws like any other.
    [InlineData(WorldState.Drawn, DrawMark, DrawMark, SeatStatus.Draw)]
    public void A_row_reads_a_draw_from_the_worlds_state_before_its_winner(WorldState state, int winner, int own, SeatStatus result)
    {
        game.uID = own;
        Assert.Equal(result, Multiplayer.HistoryResult(World(state, winner, 11, 12, DrawMark)));
    }

    [Fact]
    public void Opening_a_world_marks_the_winners_first_seat_won_and_every_seat_of_a_draw_drawn()
    {
        var won = World(WorldState.Won, 12, 11, 12, 12);
        (won._worldLastTurnNum, won._winnerConquests) = (40, 9);
        game.db.addMultiplayerHistoryData(won);
        Assert.True(Multiplayer.LoadStoredWorld(70));
        Assert.Equal((70, 3, 21, 12), (game.worldID, game.playersPlaying, game.countrySelect[1], game.playerID[3]));
        Assert.Equal((40, 9, 9), (game.gameTurnNumber, game.winnerConquests, game.conquestCountry));
        // Account 12 holds seats 2 and 3, but only the first becomes 3, the winner. The others are
        // 1, out, including seats 4 to 8 that nobody held.
        Assert.Equal([1, 3, 1, 1, 1, 1, 1, 1], game.playerStatus[1..]);

        // The drawn world uses the same id 70, so the won one has to go before it can be found.
        game.db.deleteMultiplayerHistory();
        game.db.addMultiplayerHistoryData(World(WorldState.Drawn, DrawMark, 11, DrawMark));
        Assert.True(Multiplayer.LoadStoredWorld(70));
        Assert.All(game.playerStatus[1..], status => Assert.Equal((int)SeatStatus.Draw, status));

        // Cleared so that the failed load of the unknown world 71 can be seen to leave the id
        // alone.
        game.worldID = 0;
        Assert.False(Multiplayer.LoadStoredWorld(71));
        Assert.Equal(0, game.worldID);
    }
}
