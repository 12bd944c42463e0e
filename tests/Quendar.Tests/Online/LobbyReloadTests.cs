using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>A lobby left open and untouched follows the world through its own reloads.</summary>
public sealed class LobbyReloadTests
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(2);

    private static int Downloads(OnlineTable table) =>
        table.Proxy!.Requests.Count(request => request.Script == Script.GameGetData.FileName());

    [Fact]
    public async Task A_waiting_lobby_shows_its_own_turn_and_that_turns_clock_once_the_other_seat_has_passed_early()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], throughProxy: true, reloadPeriod: Period);
        OnlineGameTests.Start(table);
        var driver = table.Driver;
        OnlineGameTests.PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();
        Assert.Equal(OnlineSeat.OnTurn, Multiplayer.StateOf(2));
        Assert.True(driver.Shows(Texts._MULTIPL132));

        // The other seat passes with most of its five minutes left; the lobby's next reload shows the new turn.
        var before = Downloads(table);
        OnlineGameTests.OtherPlays(table, table.Others[0]);
        table.AwaitCondition(() => Multiplayer.StateOf(1) == OnlineSeat.OwnTurn, "The player's own turn");

        Assert.Equal(before + 1, Downloads(table));
        Assert.Equal((1, 2), (game.playerTurn, game.gameTurnNumber));
        Assert.True(driver.Control(Texts._MULTIPL135).IsEnabled);
        Assert.True(driver.Shows("00:04:"), "The clock is the one of the turn that has just begun.");

        // On the player's own turn the lobby waits on no one, and asks for nothing by itself.
        driver.Wait(Period.TotalSeconds * 3);
        table.AwaitServer();
        Assert.Equal(before + 1, Downloads(table));
    }

    [Fact]
    public async Task A_world_that_ends_at_the_other_seats_pass_opens_the_end_lobby_of_the_waiting_seat()
    {
        await using var table = await OnlineTable.Seat([CountryId.Kenya, CountryId.Egypt], winConditions: 1, reloadPeriod: Period);
        OnlineGameTests.Start(table);
        var driver = table.Driver;
        OnlineGameTests.PlayTurn(table);
        table.AwaitScreen<showGameMultiplayerOnlineGameLobby>();
        table.AwaitServer();

        // The other seat conquers three countries in its turn, uploads it and reports its own win, as its lobby would.
        table.As(table.Others[0], player =>
        {
            OnlineWorld.Download(player);
            player.Do(game =>
            {
                foreach (var loser in new[] { CountryId.Libya, CountryId.Sudan, CountryId.Chad })
                    Endings.Annex(loser, CountryId.Egypt);
                PassTurnProcess.Pass();
                game.updateGameDataStatus = 0;
                game.PostGameMultiplayerUpdateGameData();
            });
            Assert.Equal((int)GameUpdateAnswer.Updated, player.Read(game => game.updateGameDataStatus));
            player.Do(game =>
            {
                Assert.True(Multiplayer.checkWinningConditions());
                game.updatePlayerStatus = 0;
                game.PostGameMultiplayerUpdatePlayerStatus();
            });
            Assert.Equal(1, player.Read(game => game.updatePlayerStatus));
        });

        table.AwaitCondition(() => driver.Current is showGameMultiplayerOnlineEndLobby, "The end lobby");
        Assert.Equal([(int)SeatStatus.Out, (int)SeatStatus.Winner], game.playerStatus[1..3]);
        Assert.True(driver.Shows(Multiplayer.getFinalGameStatusText((int)SeatStatus.Winner)));
        Assert.Equal((0, 1), (game.profile.Wins, game.profile.Losts));
    }
}
