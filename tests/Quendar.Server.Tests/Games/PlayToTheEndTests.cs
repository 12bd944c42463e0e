/*
 * Plays three worlds to their close on each available store: a win by conquest, a win as last one
 * standing, and a draw. OnlineWorld seats and starts each world; the tests then mix turns, reports
 * and clock moves, and compare the server's rows with what the players' games read. A player's
 * game knows only its last download. Play checks the turn in that copy and downloads for everyone
 * afterwards, but a report or a clock move does not, so a download must come between those and the
 * next Play.
 */
namespace Quendar.Server.Tests;

/// <summary>Whole worlds played through the game's requests and its turn engine, from the login to the closing.</summary>
public sealed class PlayToTheEndTests
{
    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    /// <summary>
    /// Win condition code under which a seat wins once no other seat is in play; the other two
    /// worlds keep the default of 1.
    /// </summary>
    private const int LastStanding = 12;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Three_players_play_until_one_wins_after_a_fallen_seat(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana]);
        var (server, first, second, third) = (world.Server, world.Players[0], world.Players[1], world.Players[2]);

        var row = await world.Row();
        Assert.Equal((1, 1, 1, 0), (row.game_started, row.player_turn, row.game_turn_number, row.initiate_turn));
        // The server runs on the test's clock, so exactly 100 seconds are gone from the turn's
        // time in the next download.
        server.Clock.Advance(TimeSpan.FromSeconds(100));
        OnlineWorld.Download(second);
        Assert.Equal((1, 1, TurnTime.SecondsOf(1) - 100L), second.Read(game => (game.playerTurn, game.gameTurnNumber, game.gamePlayTime)));
        Assert.Equal(CountryId.Egypt, second.Read(game => game.countrySelect[2]));

        world.Play(1);
        world.Play(2);
        // The last seat plays the month, in which the first seat's country falls: its device reports it, with no
        // conquests, and the turn stays until its upload.
        world.Play(3, game =>
        {
            // Play runs this before the pass, so the month is played with Kenya already at no
            // people.
            var kenya = Country.Of(CountryId.Kenya);
            kenya.Civilians = 0;
            kenya.Store();
        });
        row = await world.Row();
        Assert.Equal([SeatStatus.Out, SeatStatus.Playing, SeatStatus.Playing], await world.Statuses());
        // Seat 1 is out, so month 2 opens with seat 2. Seat 3 played the month itself, which
        // leaves initiate_turn at 0.
        Assert.Equal((2, 2, 0), (row.player_turn, row.game_turn_number, row.initiate_turn));
        Assert.Equal((2, 2), first.Read(game => (game.playerTurn, game.gameTurnNumber)));

        // The conquests are uploaded before the win is claimed. Conquer passes over countries that
        // hold a seat, so Ghana is still playing until the win puts it out.
        world.Play(2, game => OnlineWorld.Conquer(game, CountryId.Egypt, 5));
        Assert.Equal(1, world.Report(2, aboutSeat: 2, SeatStatus.Winner, conquests: 5));
        // A repeated report is answered 1 again but must not count twice: the account below shows
        // one win, not two.
        Assert.Equal(1, world.Report(2, aboutSeat: 2, SeatStatus.Winner, conquests: 5));

        row = await world.Row();
        Assert.Equal([SeatStatus.Out, SeatStatus.Winner, SeatStatus.Out], await world.Statuses());
        // The winner column holds the account's id, not the seat number.
        Assert.Equal((3, second.Read(game => (long)game.uID), 5, 2), (row.game_started, row.winner, row.winner_conquests, row.last_turn_num));

        var winner = await world.Account(2);
        Assert.Equal((1, 0, 0, 200, 10), (winner.wins, winner.losts, winner.draws, winner.score, winner.reputation));
        foreach (var loser in new[] { await world.Account(1), await world.Account(3) })
            Assert.Equal((0, 1, 0, 0, 10), (loser.wins, loser.losts, loser.draws, loser.score, loser.reputation));

        // The closed world still answers, its turn frozen, and the login ranks the winner first.
        server.Clock.Advance(TimeSpan.FromDays(30));
        OnlineWorld.Download(third);
        Assert.Equal((2, 3, 0L), third.Read(game => (game.gameTurnNumber, game.gameStatus, game.gamePlayTime)));
        second.Connected();
        Assert.Equal(1, second.Read(game => game.profile.Rank));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_player_who_surrenders_on_turn_passes_it_and_loses_to_the_other(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, [CountryId.Nigeria, CountryId.Kenya], winConditions: LastStanding);
        world.Play(1);
        world.Play(2);
        // False means that no win was granted, whether the game found none or the server refused
        // the report.
        Assert.False(world.CheckForWinner(2));

        // Seat 1 is on turn in month 2, so giving up also hands the turn to seat 2.
        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Out, conquests: 1));
        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Out, conquests: 1));
        // The second seat is the last in play, so its own pass plays the month.
        var row = await world.Row();
        Assert.Equal((2, 0), (row.player_turn, row.initiate_turn));

        // Seat 2's copy still has seat 1 on turn, and Play would fail on it.
        world.DownloadAll();
        world.Play(2);
        Assert.True(world.CheckForWinner(2));
        Assert.Equal([SeatStatus.Out, SeatStatus.Winner], await world.Statuses());
        Assert.Equal((100, 0), ((await world.Account(2)).score, (await world.Account(1)).score));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_last_player_left_calls_a_draw_after_a_surrender_and_three_missed_turns(StoreKind kind)
    {
        await using var world = await OnlineWorld.Begun(kind, [CountryId.Kenya, CountryId.Egypt, CountryId.Ghana]);
        var first = world.Players[0];
        world.Play(1);
        Assert.Equal(1, world.Report(2, aboutSeat: 2, SeatStatus.Out, conquests: 1));
        // Seats 1 and 3 are both still in play, so neither can call a draw yet.
        Assert.Equal((int)PlayerStatusAnswer.NotAllowed, world.Report(3, aboutSeat: 3, SeatStatus.Draw, conquests: 0));

        // The last seat in play lets its time run out three times: each time the turn goes round without the month,
        // which the first seat then plays.
        for (var miss = 1; miss <= TurnClock.MissesToPutOut; miss++)
        {
            world.DownloadAll();
            Assert.Equal(3, first.Read(game => game.playerTurn));
            world.MissTurn();
            OnlineWorld.Download(first);
            // On the first miss, seat 3's turn passes to seat 1 with month 1 unplayed, and both
            // skip counts read 1. Seat 1's Play then takes the number to 2 and clears
            // initiate_turn.
            Assert.Equal((1, true, miss, miss), first.Read(game => (game.playerTurn, game.initiateTurn, game.playerSkipCheck[3], game.totalSkips)));
            // The last miss puts seat 3 out. Seat 1 keeps that turn unplayed and calls the draw on
            // it.
            if (miss < TurnClock.MissesToPutOut)
            {
                var month = first.Read(game => game.gameTurnNumber);
                world.Play(1);
                Assert.Equal((month + 1, 0), ((await world.Row()).game_turn_number, (await world.Row()).initiate_turn));
            }
        }
        Assert.Equal([SeatStatus.Playing, SeatStatus.Out, SeatStatus.Skipped], await world.Statuses());

        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Draw, conquests: 0));
        Assert.Equal(1, world.Report(1, aboutSeat: 1, SeatStatus.Draw, conquests: 0));
        var row = await world.Row();
        // After a draw the winner column reads 4, like game_started, and the draw replaces the Out
        // and Skipped statuses too.
        Assert.Equal((4, 4L), (row.game_started, row.winner));
        Assert.All(await world.Statuses(), status => Assert.Equal(SeatStatus.Draw, status));

        var (one, two, three) = (await world.Account(1), await world.Account(2), await world.Account(3));
        Assert.Equal((1, 25, 10), (one.draws, one.score, one.reputation));
        Assert.Equal((1, 25, 10), (two.draws, two.score, two.reputation));
        // Seat 3 shares the draw and its 25 points, but its reputation is made up only of its
        // three misses and being put out, without the 10 the others have.
        Assert.Equal((1, 25, 3 * TurnClock.MissedTurnReputation + TurnClock.PutOutReputation), (three.draws, three.score, three.reputation));
    }
}
