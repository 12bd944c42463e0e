using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

public sealed class OnlineGameTests
{
    /// <summary>The window's player starts the world from the loading screen and reaches its lobby.</summary>
    private static showGameMultiplayerOnlineGameLobby Start(OnlineTable table)
    {
        game.selectedWorldID = table.WorldId;
        showGameStartNewLoading.StartWorld();
        var lobby = table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AsOthers(OnlineWorld.Download);
        return lobby;
    }

    /// <summary>Plays the window's turn: the lobby's play button, the briefing, then the pass, as the main screen's button does.</summary>
    private static void PlayTurn(OnlineTable table, Action? moves = null)
    {
        table.Driver.Click(Texts._MULTIPL135);
        Assert.IsType<popEnterGameMessage>(table.Driver.Current);
        table.Driver.Click(Texts._close);
        Assert.IsType<showGameMainScreen>(table.Driver.Current);
        moves?.Invoke();
        table.Driver.Open<showGamePassTurn>();
    }

    /// <summary>Another player plays a turn with the turn engine alone and uploads it.</summary>
    private static void OtherPlays(OnlineTable table, TestClient player) => table.As(player, player =>
    {
        OnlineWorld.Download(player);
        player.Do(game =>
        {
            PassTurnProcess.Pass();
            game.updateGameDataStatus = 0;
            game.PostGameMultiplayerUpdateGameData();
        });
        Assert.Equal((int)GameUpdateAnswer.Updated, player.Read(game => game.updateGameDataStatus));
    });

    [Fact]
    public async Task Two_players_start_a_world_play_rounds_and_the_window_wins_it_by_conquest()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 1);
        Start(table);
        var driver = table.Driver;

        Assert.Equal((1, 1, GameType.Online), (game.playerTurn, game.gameTurnNumber, game.typeOfGamePlaying));
        Assert.True(driver.Shows("03:") || driver.Shows("04:"), "An hour's turn shows its time left.");
        Assert.Equal("waitsound8.ogg", driver.Sound);

        PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();
        Assert.Equal(2, game.playerTurn);
        Assert.Null(driver.Controls.Find(control => control.Speech?.Contains(Texts._MULTIPL135) == true));

        OtherPlays(table, table.Others[0]);
        // There is no polling: reload is offered once the time shown has run out, a tenth early.
        Assert.False(driver.Shows(Texts._reload));
        driver.Wait(TurnTime.SecondsOf(1) / TurnCountdown.Pace + 1);
        Assert.True(driver.Shows("00h:00m:00s"));
        driver.Click(Texts._reload);
        table.AwaitServer();
        Assert.Equal((1, 2), (game.playerTurn, game.gameTurnNumber));

        PlayTurn(table, () =>
        {
            foreach (var loser in new[] { CountryId.Tanzania, CountryId.Uganda, CountryId.Somalia })
                Endings.Annex(loser, CountryId.Kenya);
        });
        table.AwaitScreen<showGameMultiplayerOnlineEndLobby>();
        Assert.Equal([(int)SeatStatus.Winner, (int)SeatStatus.Out], game.playerStatus[1..3]);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1395));
        Assert.Equal("waitsound10.ogg", driver.Sound);
        var row = await table.Row();
        Assert.Equal(((int)WorldState.Won, game.uID, 3), (row.game_started, (int)row.winner, row.winner_conquests));

        driver.Press(Key.Escape);
        Assert.IsType<showGameStartMultiPlayerScreenNew>(driver.Current);
    }
}
