using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quendar.Server.Tests;

/// <summary>Two server processes on one PostgreSQL database, behind a proxy that sends each request to the next of them.</summary>
public sealed class TwoServerTests
{
    // What differs from one run to the next whatever the servers do: the clock, the home country drawn at random, and
    // the devices as kept under each run's own key.
    private static readonly HashSet<string> Unsettled =
        ["created", "last_seen", "registered", "joined", "changed", "sent", "expires", "turn_deadline", "last_enter_time", "closed",
            "home_country", "nickname_changed", "device_hash", "key_check"];

    [PostgresFact]
    public async Task Clients_alternating_between_two_servers_get_the_same_results_as_from_one()
    {
        var devices = Enumerable.Range(0, 3).Select(_ => HostileForms.NewDevice()).ToArray();
        var one = await Play(devices, servers: 1);
        var two = await Play(devices, servers: 2);

        Assert.Equal(one.Answers, two.Answers);
        Assert.Equal(one.Dump, two.Dump);
        Assert.All(one.Answers.Where(answer => answer.StartsWith("upload", StringComparison.Ordinal)), answer => Assert.EndsWith(": 1", answer));
        Assert.Contains($"out of turn: {(int)GameUpdateAnswer.NotYourTurn}", one.Answers);
        Assert.Contains("game_started=3", two.Dump);
    }

    /// <summary>Plays one world from the logins to a win through the proxy, and returns every answer and the database.</summary>
    private static async Task<(List<string> Answers, string Dump)> Play(string[] devices, int servers)
    {
        var database = await TestServer.FreshDatabase();
        var folders = Enumerable.Range(0, servers).Select(_ => Directory.CreateTempSubdirectory("quendar-two-")).ToList();
        var processes = new List<ServerProcess>();
        try
        {
            processes.Add(await ServerProcess.Start(folders[0].FullName, database));
            foreach (var folder in folders.Skip(1))
            {
                // The servers of one database share their keys, as the games know only one set.
                File.Copy(Path.Combine(folders[0].FullName, ServerKeys.KeysFile), Path.Combine(folder.FullName, ServerKeys.KeysFile));
                processes.Add(await ServerProcess.Start(folder.FullName, database));
            }
            await using var proxy = await FaultProxy.Start([.. processes.Select(process => process.Address)]);
            using var client = new RawClient(proxy.Address, processes[0].Keys);
            var players = devices.Select(device => new RawPlayer(client, device)).ToArray();
            var answers = new List<string>();

            await RawPlayer.OpenWorld(players);
            var world = players[0].WorldId;
            async Task Upload(RawPlayer player, int turn, int seats = 3) =>
                answers.Add($"upload {player.Seat} {turn}: {await player.Upload(turn, RawPlayer.Game(world, turn, player.Seat), seats)}");
            async Task Download(RawPlayer player)
            {
                var answer = await player.Post(Script.GameGetData, ("worldID", world));
                var record = answer.Success == 1 ? player.User(answer) : [];
                answers.Add($"download {player.Seat}: {answer.Success} {record["playerTurn"]} {record["gameTurnNumber"]} "
                    + JsonNode.Parse(answer.Body)?[Fields.Data]?.GetValue<string>());
            }

            for (var turn = 1; turn <= 3; turn++)
            {
                await Upload(players[0], turn);
                await Upload(players[1], turn);
                await Upload(players[2], turn + 1);
                foreach (var player in players)
                    await Download(player);
            }
            answers.Add($"surrender: {await players[2].Report(players[2], SeatStatus.Out)}");
            await Upload(players[0], 4);
            // The game in which seat 1's country has the conquests of its win.
            answers.Add($"upload 2 5: {await players[1].Upload(5, RawPlayer.Game(world, 5, 2, country: 1, conquests: 3), 3)}");
            answers.Add($"out of turn: {await players[1].Upload(5, RawPlayer.Game(world, 6, 2), 3)}");
            answers.Add($"win: {await players[0].Report(players[0], SeatStatus.Winner, conquests: 2)}");
            foreach (var player in players)
                await Download(player);

            Assert.All(processes, process => Assert.Empty(process.Errors));
            var store = new SqlStore(new PostgresDialect(database), NullLogger<SqlStore>.Instance);
            return (answers, await DatabaseDump.Of(store, column => !Unsettled.Contains(column)));
        }
        finally
        {
            foreach (var process in processes)
                await process.DisposeAsync();
            foreach (var folder in folders)
                folder.Delete(recursive: true);
            Npgsql.NpgsqlConnection.ClearAllPools();
            await TestServer.DropDatabase(database);
        }
    }
}
