using System.Diagnostics;
using System.Text.Json.Nodes;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>Two-seat worlds played by simulated players against a server, from the login to a stream of turns.</summary>
internal sealed class SimulatedWorlds(IReadOnlyList<(BenchPlayer Creator, BenchPlayer Guest)> worlds)
{
    public IReadOnlyList<(BenchPlayer Creator, BenchPlayer Guest)> Worlds => worlds;

    private int refused;

    /// <summary>Turns that the server refused; the bench expects none.</summary>
    public int Refused => refused;

    /// <summary>
    /// Logs in two players a world, makes their worlds, seats them on the games' countries, uploads each world's first
    /// game, and sets the world on the long game's turn, which each player then uploads placed in its world.
    /// </summary>
    public static async Task<SimulatedWorlds> Open(Func<BenchPlayer> newPlayer, int count, string longGame, BenchServer server)
    {
        var games = BenchGames.For(longGame);
        var worlds = new (BenchPlayer, BenchPlayer)[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (i, _) =>
        {
            var (creator, guest) = (newPlayer(), newPlayer());
            await creator.Connect();
            await guest.Connect();
            var worldId = await creator.CreateWorld(password: "");
            (creator.WorldId, creator.Seat, guest.WorldId, guest.Seat) = (worldId, 1, worldId, 2);
            BenchPlayer.Expect(await guest.Post(Script.WorldJoin, (Fields.WorldID, worldId), (Fields.WorldPassword, "")), (int)JoinWorldAnswer.Joined);
            foreach (var (player, country) in ((BenchPlayer, int)[])[(creator, games.Countries[0]), (guest, games.Countries[1])])
                BenchPlayer.Expect(await player.Post(Script.WorldSelectCountry, (Fields.WorldID, worldId), (Fields.SelectedCountry, country)), 1);
            BenchPlayer.Expect(await creator.Post(Script.GameCreate, (Fields.WorldID, worldId), (Fields.GameData, games.First(worldId))), 1);
            (creator.Game, guest.Game, creator.Turn, guest.Turn) = (games.Long(worldId), games.Long(worldId), games.Turn, games.Turn);
            worlds[i] = (creator, guest);
        });
        await server.SetTurn(worlds.Select(world => world.Item1.WorldId), games.Turn);
        return new SimulatedWorlds(worlds);
    }

    /// <summary>
    /// Each world's two seats upload their turns back to back, as fast as they are taken: every world has one upload in
    /// flight at all times. The month is never played, so that every upload is of the long game's turn.
    /// </summary>
    public async Task<LatencyLog> UploadOnly(TimeSpan stretch)
    {
        var log = new LatencyLog();
        log.Begin();
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(worlds.Select(world => Task.Run(async () =>
        {
            while (clock.Elapsed < stretch)
            {
                if (await world.Creator.Upload(log, world.Creator.Turn) != 1 | await world.Guest.Upload(log, world.Guest.Turn) != 1)
                    Interlocked.Increment(ref refused);
            }
        })));
        log.End();
        return log;
    }

    /// <summary>
    /// The worlds upload at a steady rate in all, each world's seats in turn at even steps and the worlds spread over
    /// each step, whatever the server's answers take: the load of players who play at their own pace, not as fast as
    /// the server lets them. Each upload is timed from when it is sent.
    /// </summary>
    public async Task<LatencyLog> Paced(TimeSpan stretch, double perSecond)
    {
        var log = new LatencyLog();
        log.Begin();
        var clock = Stopwatch.StartNew();
        var step = TimeSpan.FromSeconds(worlds.Count / perSecond);
        await Task.WhenAll(worlds.Select((world, n) => Task.Run(async () =>
        {
            // A stretch ends after a world's last seat, so that the next one starts on its first.
            for (var due = step * n / worlds.Count; due < stretch;)
            {
                foreach (var player in (BenchPlayer[])[world.Creator, world.Guest])
                {
                    if (due > clock.Elapsed)
                        await Task.Delay(due - clock.Elapsed);
                    due += step;
                    if (await player.Upload(log, player.Turn) != 1)
                        Interlocked.Increment(ref refused);
                }
            }
        })));
        log.End();
        return log;
    }

    /// <summary>
    /// Each player downloads its world until the turn is its own, then uploads: the mix of a real game, with every
    /// player's request in flight at once.
    /// </summary>
    public async Task<LatencyLog> Play(TimeSpan stretch)
    {
        var log = new LatencyLog();
        log.Begin();
        var clock = Stopwatch.StartNew();
        var players = worlds.SelectMany(world => (BenchPlayer[])[world.Creator, world.Guest]);
        await Task.WhenAll(players.Select(player => Task.Run(async () =>
        {
            while (clock.Elapsed < stretch)
            {
                var answer = await player.Post(log, Script.GameGetData, (Fields.WorldID, player.WorldId));
                BenchPlayer.Expect(answer, 1);
                var world = player.User(answer);
                if (Number(world, "playerTurn") != player.Seat)
                    continue;
                if (await player.Upload(log, Number(world, "gameTurnNumber")) != 1)
                    Interlocked.Increment(ref refused);
            }
        })));
        log.End();
        return log;
    }

    private static int Number(JsonObject record, string key) => record[key]!.GetValue<int>();
}
