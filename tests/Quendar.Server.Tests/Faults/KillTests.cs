/*
 * Kills a running server process in each of several rounds while parallel tasks log in new
 * devices, then starts it again on the same folder or database. The tasks share one dictionary,
 * which outlives the rounds and holds the devices whose account was answered as created. After the
 * last restart each of those devices logs in once more and has to be answered as known.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quendar.Server.Tests;

/// <summary>The server killed with SIGKILL in the middle of its work, then started again on the same data.</summary>
public sealed class KillTests
{
    private const int Rounds = 3;
    private const int Senders = 8;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_killed_server_opens_its_data_again_and_keeps_every_account_it_answered(StoreKind kind)
    {
        var folder = Directory.CreateTempSubdirectory("quendar-killed-");
        var database = kind == StoreKind.Postgres ? await TestServer.FreshDatabase() : null;
        try
        {
            // Its senders stand for many players: one address makes as many logins as they do.
            await using var server = await ServerProcess.Start(folder.FullName, database, "--Server:Limits:AccountRequestsPerMinute", "1000000");
            var answered = new ConcurrentDictionary<string, int>();
            var random = new Random(7);

            for (var round = 0; round < Rounds; round++)
            {
                using var client = new RawClient(server.Address, server.Keys);
                using var stop = new CancellationTokenSource();
                // Eight tasks with up to 500 logins each can make 4,000 accounts in a round, far
                // above the 20 to 199 new ones that the kill waits for. A login without a Created
                // answer is not noted, since the server then promised nothing.
                var senders = Enumerable.Range(0, Senders).Select(_ => Task.Run(async () =>
                {
                    for (var sent = 0; sent < 500 && !stop.IsCancellationRequested; sent++)
                    {
                        var device = HostileForms.NewDevice();
                        var answer = await client.Post(Script.Connect, HostileForms.Connect(client, device));
                        if (answer.Success == (int)ConnectAnswer.Created)
                            answered[device] = round;
                    }
                })).ToArray();

                // The kill comes after a number of accounts made, not after a time, whatever the machine's speed.
                var until = answered.Count + random.Next(20, 200);
                var clock = Stopwatch.StartNew();
                // The second condition ends the wait once the senders have finished or failed; a
                // failure then comes out of Task.WhenAll below.
                while (answered.Count < until && !senders.All(sender => sender.IsCompleted))
                {
                    Assert.True(clock.Elapsed < Patience, "The server made too few accounts.");
                    await Task.Delay(5);
                }
                // The kill has to come before the stop, so that it falls while logins are still
                // being sent.
                await server.Kill();
                stop.Cancel();
                await Task.WhenAll(senders);
                await server.Start();
            }

            Assert.NotEmpty(answered);
            using var check = new RawClient(server.Address, server.Keys);
            foreach (var device in answered.Keys)
            {
                var again = await check.Post(Script.Connect, HostileForms.Connect(check, device));
                Assert.Equal((int)ConnectAnswer.Known, again.Success);
            }
            Assert.Empty(server.Errors);
        }
        finally
        {
            // The server is declared inside the try, so it is disposed before its folder and
            // database go.
            folder.Delete(recursive: true);
            if (database is not null)
                await TestServer.DropDatabase(database);
        }
    }
}
