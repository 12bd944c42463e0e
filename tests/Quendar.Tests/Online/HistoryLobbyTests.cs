/*
 * Stores six finished worlds straight on the server and then walks the history screen through the
 * driver: first page, last page, one world's results and back to the online start. The store's
 * closing times set the order of the rows, and the worlds list keeps the ids in the order they
 * were made, so the checks can name each world by its index. Each click that asks the server is
 * followed by AwaitServer before the rows are read.
 */
using Quendar.Server.Tests;
using Quendar.Wire;

namespace Quendar.Tests;

/// <summary>The history of finished worlds, driven from the online start against the real server.</summary>
public sealed class HistoryLobbyTests : ServerDrivenTests
{
    [Fact]
    public async Task The_history_pages_through_six_finished_worlds_and_opens_their_results()
    {
        driver.Open<showGameStartMultiPlayerOnlineScreen>();
        driver.AwaitServer();
        var own = game.uID;
        using var ben = new TestClient(server).Connected();
        var benId = ben.Read(game => game.uID);
        var worlds = new List<long>();
        // Closing times run from 1001 to 1006, so a higher n is a world that ended later.
        for (var n = 1; n <= 6; n++)
        {
            var (state, players) = n switch
            {
                2 => (WorldState.Drawn, new[] { own, benId }),
                4 => (WorldState.Won, [benId, own]),
                _ => (WorldState.Won, new[] { own }),
            };
            worlds.Add(await StoredWorlds.Make(server, state, closed: 1_000 + n, players));
        }

        driver.Click(Texts._MULTIPL7);
        driver.AwaitServer();
        Assert.IsType<showGameMultiplayerOnlineHistoryLobby>(driver.Current);
        Assert.True(driver.Shows($"{Texts._MULTIPL197}: 6"));
        var rows = driver.Rows;
        Assert.Equal(5, rows.Count);
        // worlds[5] is the sixth world, closed last at 1006, so it heads the newest-first list.
        Assert.Contains(Texts._world_number.With(("id", $"{worlds[5]}")), rows[0]);
        // Both Single calls are checks too: the world must stand in exactly one row, and that row
        // must show exactly one of the three results.
        string ResultOf(long world) =>
            driver.Rows.Single(row => row.Contains(Texts._world_number.With(("id", $"{world}")))).Single(text =>
                text == Texts._GAMEUPDATE1395 || text == Texts._GAMEUPDATE1396 || text == Texts._GAMEUPDATE1397);
        // worlds[1..5] holds n = 2 to 5; reversed, it reads 5 (own win), 4 (Ben named first), 3
        // (own win), 2 (drawn).
        Assert.Equal(
            [Texts._GAMEUPDATE1395, Texts._GAMEUPDATE1396, Texts._GAMEUPDATE1395, Texts._GAMEUPDATE1397],
            worlds[1..5].AsEnumerable().Reverse().Select(ResultOf));
        Assert.False(HasArrow(driver, Texts._GAMEUPDATE1350));

        driver.Click(Texts._MULTIPL219);
        driver.AwaitServer();
        Assert.Contains(Texts._world_number.With(("id", $"{worlds[0]}")), Assert.Single(driver.Rows));
        Assert.Equal((false, true), (HasArrow(driver, Texts._MULTIPL219), HasArrow(driver, Texts._GAMEUPDATE1350)));

        // A world's results lead back to the page they were opened from.
        driver.Click(Texts._united_nations_62);
        Assert.IsType<showGameMultiplayerOnlineEndLobby>(driver.Current);
        // For n = 1 the player was the only one stored, as the winner.
        Assert.Equal((int)SeatStatus.Winner, game.playerStatus[1]);
        Assert.True(driver.Shows(Texts._GAMEUPDATE1395));
        driver.Press(Key.Escape);
        Assert.IsType<showGameMultiplayerOnlineHistoryLobby>(driver.Current);
        Assert.Contains(Texts._world_number.With(("id", $"{worlds[0]}")), Assert.Single(driver.Rows));

        driver.Click(Texts._GAMEUPDATE1350);
        driver.AwaitServer();
        Assert.Equal(5, driver.Rows.Count);
        driver.Press(Key.Escape);
        Assert.IsType<showGameStartMultiPlayerOnlineScreen>(driver.Current);
    }

    private static bool HasArrow(Driver driver, string label) => driver.Controls.Exists(control => control.SpokenLabel == label);
}
