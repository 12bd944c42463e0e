/*
 * Checks how an online world ends: surrender, draw, the state of each seat and the final results.
 * Surrender and draw take two steps: Prepare fills the selected fields with what is to be
 * reported, and only Take changes playerStatus. The constructor seats players 11, 12 and 13 with
 * countries 10, 20 and 30, and the device belongs to 12, in seat 2.
 */
namespace Quendar.Core.Tests;

public sealed class EndingsTests : GameTest
{
    private const int Own = 12;

    public EndingsTests()
    {
        // The conquest count starts at -1, so the 1 asserted later can only come from the Prepare
        // calls.
        BuildPlainWorld();
        (game.worldID, game.playersPlaying, game.uID, game.conquestCountry) = (41, 3, Own, -1);
        for (var seat = 1; seat <= 3; seat++)
            (game.playerID[seat], game.countrySelect[seat]) = (10 + seat, seat * 10);
    }

    [Fact]
    public void A_surrender_reports_the_seat_with_its_own_country_and_puts_it_out_only_once_taken()
    {
        Assert.True(Multiplayer.CanSurrender());
        Assert.True(Multiplayer.PrepareSurrender());

        Assert.Equal((41, Own, (int)SeatStatus.Out, 1), (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry));
        Assert.Equal(0, game.playerStatus[2]);

        Multiplayer.TakeSurrender();
        Assert.Equal([0, 1, 0], game.playerStatus[1..4]);
        Assert.False(Multiplayer.CanSurrender());
        // Emptied first, so that the refused second surrender can be seen to write nothing.
        game.selectedPlayerStatus = 0;
        Assert.False(Multiplayer.PrepareSurrender());
        Assert.Equal(0, game.selectedPlayerStatus);
    }

    [Fact]
    public void A_draw_is_reported_for_the_caller_and_ends_every_seat_only_once_taken()
    {
        (game.playerStatus[1], game.playerStatus[3]) = (1, 2);
        // Seats 1 and 3 are no longer in play, which leaves the own seat alone: it may call a draw
        // but no longer surrender.
        Assert.True(Multiplayer.checkForDrawOption());
        Assert.False(Multiplayer.CanSurrender());

        Multiplayer.PrepareDraw();
        Assert.Equal((41, Own, (int)SeatStatus.Draw, 1), (game.selectedWorldID, game.selectedPlayerID, game.selectedPlayerStatus, game.conquestCountry));
        Assert.Equal([1, 0, 2], game.playerStatus[1..4]);

        Multiplayer.TakeDraw();
        // The range runs to the end of the array, so the seats beyond the three playing are marked
        // as well.
        Assert.All(game.playerStatus[1..], status => Assert.Equal((int)SeatStatus.Draw, status));
        Assert.True(Multiplayer.HasEnded());
    }

    [Fact]
    public void The_lobby_tells_each_seat_apart_and_sees_an_ended_world()
    {
        (game.playerTurn, game.playerStatus[3], game.playerID[3]) = (2, 1, 13);
        Assert.Equal([OnlineSeat.Waiting, OnlineSeat.OwnTurn, OnlineSeat.Out, OnlineSeat.Empty], [.. Enumerable.Range(1, 4).Select(Multiplayer.StateOf)]);
        Assert.False(Multiplayer.IsSeatOnTurnGone());
        Assert.False(Multiplayer.HasEnded());

        // Seat 3 is out and now on turn, which is the case IsSeatOnTurnGone reports. The own seat
        // goes back to waiting.
        game.playerTurn = 3;
        Assert.Equal(OnlineSeat.Waiting, Multiplayer.StateOf(2));
        Assert.True(Multiplayer.IsSeatOnTurnGone());

        game.gameStatus = (int)WorldState.Won;
        Assert.True(Multiplayer.HasEnded());
    }

    [Fact]
    public void The_results_count_each_country_once_and_from_its_own_row()
    {
        // Seats 1 and 3 now share country 10, so only the first of them may get a result and seat
        // 3 must get the empty one.
        game.countrySelect[3] = 10;
        game.RelationsX.Load(20);
        game.RelationsX[5] = Relation.ConqueredBy(20);
        game.RelationsX.Store();
        // Leaves country 10's relations loaded while X stays on 20, so the results are right only
        // if each country's own row is loaded. Country 20 then counts 2, its starting 1 and
        // country 5, and country 10 counts 1.
        game.RelationsX.Load(10);
        game.X.Load(20);
        game.X.Score = 77;
        game.X.Store();

        var results = Multiplayer.getEndGamePlayerData();

        Assert.Equal((2, 77), (results[2].Conquests, results[2].Score));
        Assert.Equal(1, results[1].Conquests);
        Assert.True(results[1].Land > 0);
        Assert.Same(SeatResult.None, results[3]);
    }

    /// <summary>
    /// Statuses 1 and 2 share the red dot, and only the asterisk in the text tells them apart. The
    /// unlisted 9 gets the same dot as 4.
    /// </summary>
    [Theory]
    [InlineData(1, "icon_reddot", false)]
    [InlineData(2, "icon_reddot", true)]
    [InlineData(3, "icon_greendot", false)]
    [InlineData(4, "icon_orangedot", false)]
    [InlineData(9, "icon_orangedot", false)]
    public void A_final_status_has_its_text_and_dot(int status, string dot, bool marked)
    {
        Assert.Equal(dot, Multiplayer.getFinalGameStatusImage(status));
        Assert.Equal(marked, Multiplayer.getFinalGameStatusText(status).EndsWith('*'));
    }
}
