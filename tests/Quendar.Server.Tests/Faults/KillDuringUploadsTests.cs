using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quendar.Server.Tests;

/// <summary>The server killed with SIGKILL at random moments while worlds upload their turns as fast as it takes them.</summary>
public sealed class KillDuringUploadsTests
{
    private const int Worlds = 6;
    private const int Kills = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task No_turn_that_the_server_answered_is_lost_and_each_resend_is_taken_once(StoreKind kind)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-killed-");
        var database = kind == StoreKind.Postgres ? await TestServer.FreshDatabase() : null;
        try
        {
            // Every world uploads from this one address as fast as the server answers, far past what one player sends.
            await using var server = await ServerProcess.Start(folder.FullName, database, "--Server:Limits:GameRequestsPerMinute", "1000000");
            using var client = new RawClient(server.Address, server.Keys);
            var worlds = new List<RawPlayer[]>();
            for (var i = 0; i < Worlds; i++)
            {
                RawPlayer[] players = [new(client), new(client)];
                await RawPlayer.OpenWorld(players);
                worlds.Add(players);
            }

            // The last upload that the server answered with 1, by world, and how many uploads were answered in all.
            var answered = new ConcurrentDictionary<long, (int Turn, string Game)>();
            var answers = 0;
            using var stop = new CancellationTokenSource();
            var uploaders = worlds.Select(players => Task.Run(async () =>
            {
                for (var turn = 1; !stop.IsCancellationRequested; turn++)
                {
                    foreach (var player in players)
                    {
                        // The last seat's game plays the month, and counts the turn on.
                        var number = turn + player.Seat - 1;
                        var game = RawPlayer.Game(player.WorldId, number, player.Seat);
                        Assert.Equal(1, await UntilAnswered(() => player.Upload(number, game, seats: 2)));
                        answered[player.WorldId] = (number, game);
                        Interlocked.Increment(ref answers);
                    }
                }
            })).ToArray();

            // Each kill comes after a number of answered uploads, not after a time, so that a slow machine plays as
            // many turns between kills as a fast one; the number varies so that the kills fall at different moments.
            async Task Until(Func<bool> done, string failure)
            {
                var clock = Stopwatch.StartNew();
                while (!done())
                {
                    Assert.True(clock.Elapsed < Patience, failure);
                    // An uploader that failed tells why.
                    if (uploaders.FirstOrDefault(uploader => uploader.IsFaulted) is { } failed)
                        await failed;
                    await Task.Delay(5);
                }
            }
            Task UntilAnswers(int more)
            {
                var until = Volatile.Read(ref answers) + more;
                return Until(() => Volatile.Read(ref answers) >= until, "The uploads stopped.");
            }

            var random = new Random(11);
            for (var kill = 0; kill < Kills; kill++)
            {
                await UntilAnswers(random.Next(Worlds * 2, Worlds * 8));
                await server.Kill();
                await server.Start();
            }
            // After the last start, every world uploads again twice before the uploads stop.
            var restarted = worlds.ToDictionary(players => players[0].WorldId, players => answered.GetValueOrDefault(players[0].WorldId).Turn);
            await Until(() => restarted.All(world => answered.GetValueOrDefault(world.Key).Turn >= world.Value + 2), "A world's uploads stopped.");
            stop.Cancel();
            await Task.WhenAll(uploaders);

            foreach (var players in worlds)
            {
                var download = await players[0].Post(Script.GameGetData, ("worldID", players[0].WorldId));
                Assert.Equal(1, download.Success);
                var (turn, game) = answered[players[0].WorldId];
                Assert.Equal(game, JsonNode.Parse(download.Body)![Fields.Data]!.GetValue<string>());
                Assert.Equal(turn, players[0].User(download)["gameTurnNumber"]!.GetValue<int>());
            }
            Assert.All(answered.Values, last => Assert.True(last.Turn > 2, "Too few turns were played between the kills."));
            Assert.Empty(server.Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
            if (database is not null)
                await TestServer.DropDatabase(database);
        }
    }

    /// <summary>Sends the same upload again, as the game does with a pending one, until the server answers it.</summary>
    private static async Task<int?> UntilAnswered(Func<Task<int?>> upload)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (await upload() is { } answer)
                return answer;
            Assert.True(clock.Elapsed < Patience, "The server did not come back.");
            await Task.Delay(20);
        }
    }
}
