namespace Quendar.Tests;

public sealed class OnlineSoakTests
{
    /// <summary>
    /// A short online soak: a few worlds played to their end through dropped and held requests and servers killed as
    /// uploads come in, and, given PostgreSQL, half of them on two servers of one database whose connections are cut.
    /// </summary>
    [Fact]
    public async Task Worlds_played_through_faults_end_with_one_result_and_every_turn_taken_once()
    {
        var faults = new OnlineSoakFaults
        {
            Drops = 0.05,
            Delays = 0.06,
            TimeOut = TimeSpan.FromSeconds(1.5),
            BetweenKills = TimeSpan.FromSeconds(1.5),
            BetweenDatabaseFaults = TimeSpan.FromSeconds(3),
        };
        var soak = new OnlineSoak(worlds: 4, firstSeed: 3, parallel: 4, faults) { Postgres = Stores.Postgres, Out = TextWriter.Null };

        Assert.True(await soak.Run(), string.Join("\n", soak.Failures));

        Assert.Equal(4, soak.Finished.Count);
        Assert.All(soak.Finished, world => Assert.True(world.Months > 0, $"World {world.Number} played no month."));
        Assert.True(soak.Kills > 0 && soak.Drops > 0 && soak.Delays > 0, $"{soak.Kills} kills, {soak.Drops} drops, {soak.Delays} delays");
    }
}
