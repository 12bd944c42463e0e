/*
 * Drives GameLobby as a state machine: the test reports what happened (shown, turn taken,
 * downloaded, failed, refused, a tick) and checks the step the lobby asks for in return. Time is a
 * field moved by hand, read through TurnCountdown.Clock, so reload periods and turn times pass
 * without waiting. The constructor makes a two-seat world in which user 11 holds seat 1 and seat 2
 * is on turn. The last test covers the pre-game lobby, whose answers come straight from the game
 * state.
 */
namespace Quendar.Core.Tests;

/// <summary>The lobbies' rules, driven without a screen: the order of the in-game lobby's steps and the reloads.</summary>
public sealed class LobbyRulesTests : GameTest, IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the real clock and period
    /// before they are replaced. Both are static and would leak into other tests if Dispose did not
    /// put them back.
    /// </summary>
    private readonly (Func<TimeSpan>, TimeSpan) former = (TurnCountdown.Clock, LobbyReload.Period);
    private TimeSpan now = TimeSpan.FromHours(1);

    public LobbyRulesTests()
    {
        // The lambda reads the field on each call, so adding to now moves the clock for the code
        // under test.
        TurnCountdown.Clock = () => now;
        LobbyReload.Period = TimeSpan.FromSeconds(15);
        BuildPlainWorld();
        (game.worldID, game.selectedWorldID, game.uID, game.worldWinConditions) = (41, 41, 11, 1);
        for (var seat = 1; seat <= 2; seat++)
            (game.playerID[seat], game.countrySelect[seat], game.playerStatus[seat]) = (10 + seat, seat * 10, 0);
        (game.playerTurn, game.gamePlayTime) = (2, 300);
        // Starts the countdown from gamePlayTime at the present clock reading, so the seat on turn
        // and its time have to be set before it.
        TurnCountdown.Taken(game);
    }

    public void Dispose() => (TurnCountdown.Clock, LobbyReload.Period) = former;

    private static void Conquer(int seat, int count)
    {
        var owner = game.countrySelect[seat];
        game.RelationsX.Load(owner);
        // The filter runs lazily while the loop changes relations, which is harmless because each
        // id is tested before it is altered. Countries already taken are skipped.
        foreach (var id in Enumerable.Range(1, 54).Where(id => id != owner && game.RelationsX[id] == Relation.Neutral).Take(count))
            game.RelationsX[id] = Relation.ConqueredBy(owner);
        game.RelationsX.Store();
    }

    [Fact]
    public void A_turn_is_uploaded_then_checked_for_a_winner_reported_and_the_world_downloaded_in_that_order()
    {
        var lobby = new GameLobby();
        lobby.Begin(turnToSend: true);
        Assert.Equal(GameLobbyStep.Upload, lobby.Shown());
        Assert.True(lobby.IsSending);
        // While the turn is on its way, a reload by hand asks for nothing, so no download can
        // cross the upload.
        Assert.Equal(GameLobbyStep.None, lobby.ReloadNow());

        // Three conquests meet win condition 1, which is why the taken turn leads to a report and
        // not straight to the download.
        Conquer(1, 3);
        Assert.Equal(GameLobbyStep.Report, lobby.TurnTaken());
        // A report that gets no answer is sent again by the reload, before anything is downloaded.
        lobby.Failed();
        Assert.Equal(LobbyState.WinnerToReport, lobby.State);
        Assert.Equal(GameLobbyStep.Report, lobby.ReloadNow());
        Assert.Equal(GameLobbyStep.Download, lobby.Reported());
        game.playerStatus[1] = (int)SeatStatus.Winner;
        Assert.Equal(GameLobbyStep.ShowEnd, lobby.Downloaded());
    }

    [Fact]
    public void A_refusal_downloads_the_world_once_the_player_is_back_and_a_refused_download_stops_the_reloads()
    {
        var lobby = new GameLobby();
        lobby.Begin(turnToSend: true);
        lobby.Shown();
        lobby.Refused();
        // The refusal itself starts no download; the next Shown does, once the player is back on
        // the screen.
        Assert.Equal(GameLobbyStep.Download, lobby.Shown());
        Assert.Equal(GameLobbyStep.None, lobby.Downloaded());

        now += TimeSpan.FromSeconds(15);
        Assert.Equal(GameLobbyStep.DownloadQuietly, lobby.Tick());
        lobby.Refused();
        // Even many periods later the tick stays silent after a refused download. Only the
        // player's own reload asks again.
        now += TimeSpan.FromMinutes(5);
        Assert.Equal(GameLobbyStep.None, lobby.Tick());
        Assert.Equal(GameLobbyStep.Download, lobby.ReloadNow());
    }

    [Fact]
    public void A_lobby_reloads_by_itself_a_period_after_the_last_download_while_another_seat_is_on_turn()
    {
        var lobby = new GameLobby();
        lobby.Begin(turnToSend: false);
        Assert.Equal(GameLobbyStep.None, lobby.Shown());
        Assert.True(lobby.IsWaitingOnOthers && lobby.CanReload);

        now += TimeSpan.FromSeconds(14);
        Assert.Equal(GameLobbyStep.None, lobby.Tick());
        now += TimeSpan.FromSeconds(1);
        Assert.Equal(GameLobbyStep.DownloadQuietly, lobby.Tick());
        // The same moment asks only once, because the download just requested has not been
        // answered yet.
        Assert.Equal(GameLobbyStep.None, lobby.Tick());

        // No answer: the next period tries again. The download brings the player's own turn, which waits on no one.
        lobby.Failed();
        now += TimeSpan.FromSeconds(15);
        Assert.Equal(GameLobbyStep.DownloadQuietly, lobby.Tick());
        (game.playerTurn, game.gamePlayTime) = (1, 300);
        TurnCountdown.Taken(game);
        Assert.Equal(GameLobbyStep.None, lobby.Downloaded());
        // One minute counts as 66 of the 300 seconds, so the own turn is still running and there
        // is nothing to wait for.
        now += TimeSpan.FromMinutes(1);
        Assert.False(lobby.IsWaitingOnOthers);
        Assert.Equal(GameLobbyStep.None, lobby.Tick());

        // Once the player's own time has run out, the server passes the seat over, and the lobby asks again.
        now += TimeSpan.FromMinutes(5);
        // Six minutes since the download count as 396 seconds, more than the 300 given, so the own
        // turn no longer holds the reload back.
        Assert.Equal(GameLobbyStep.DownloadQuietly, lobby.Tick());
    }

    [Fact]
    public void A_seat_on_turn_that_is_out_is_downloaded_again_once_in_a_visit()
    {
        var lobby = new GameLobby();
        lobby.Begin(turnToSend: false);
        game.playerStatus[2] = (int)SeatStatus.Out;
        Assert.Equal(GameLobbyStep.Download, lobby.Downloaded());
        // The same out seat is still on turn, but a second request is not made. Otherwise an
        // unchanged world would be downloaded without end.
        Assert.Equal(GameLobbyStep.None, lobby.Downloaded());
    }

    [Fact]
    public void The_pre_game_lobby_starts_only_for_its_creator_with_every_seat_joined_and_chosen_and_kicks_by_the_server()
    {
        (game.creatorUID, game.playersTotal, game.playersJoined, game.playersPlaying) = (11, 2, 2, 2);
        Assert.True(PreGameLobby.IsCreator && PreGameLobby.CanStart);
        // A country of 0 means that the seat has not chosen yet, and one such seat is enough to
        // block the start.
        game.countrySelect[2] = 0;
        Assert.False(PreGameLobby.CanStart);
        game.countrySelect[2] = 20;
        game.uID = 12;
        Assert.False(PreGameLobby.CanStart);
        Assert.False(PreGameLobby.PrepareKick(1));

        game.uID = 11;
        // The creator sits in seat 1 and cannot kick that seat, while seat 2 can be kicked.
        Assert.False(PreGameLobby.PrepareKick(1));
        Assert.True(PreGameLobby.PrepareKick(2));
        // The seat stays as it is until the server's record says otherwise.
        Assert.Equal((12, 12, 20), (game.selectedPlayerKick, game.playerID[2], game.countrySelect[2]));
        PreGameLobby.Kicked();
        Assert.Equal(0, game.selectedPlayerKick);

        // The lobby waits, and reloads, until the world begins, also after the player has been to the country picker.
        (game.gameStarted, game.checkForCountDownInCountriesSelect) = ((int)WorldState.Open, false);
        Assert.True(PreGameLobby.IsWaiting);
        game.gameStarted = (int)WorldState.Playing;
        Assert.False(PreGameLobby.IsWaiting);
    }
}
