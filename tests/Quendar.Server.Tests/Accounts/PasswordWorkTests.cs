namespace Quendar.Server.Tests;

/// <summary>
/// Password work is done outside the transaction, by a few workers at once, and its result is used only for what it
/// was done on.
/// </summary>
public sealed class PasswordWorkTests
{
    private static PasswordQueue Queue(int workers = 2, int waiting = 8) =>
        new(new LimitSettings { PasswordWorkers = workers, PasswordQueue = waiting });

    [Fact]
    public async Task A_check_holds_only_for_the_hash_it_was_made_against()
    {
        using var queue = Queue();
        var work = new PasswordWork();
        var checks = 0;
        bool Check(string kept, string password)
        {
            checks++;
            return kept == "hash of " + password;
        }

        // The first run asks for the check, the second has it; a hash changed in between is checked anew.
        var wanted = Assert.Throws<PasswordWork.Wanted>(() => work.Matches("hash of secret", "secret", Check));
        Assert.True(await work.TryDo(wanted, queue, default));
        Assert.True(work.Matches("hash of secret", "secret", Check));
        Assert.True(await work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.Matches("hash of other", "secret", Check)), queue, default));
        Assert.False(work.Matches("hash of other", "secret", Check));
        Assert.Equal(2, checks);
    }

    [Fact]
    public async Task A_request_that_keeps_asking_for_work_is_ended()
    {
        using var queue = Queue();
        var work = new PasswordWork();
        var done = 0;
        while (await work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.HashOf("password " + done, text => text + " hashed")), queue, default))
            done++;
        Assert.InRange(done, 1, 8);
        Assert.Equal("password 0 hashed", work.HashOf("password 0", _ => "made again"));
    }

    [Fact]
    public async Task No_more_than_the_workers_hash_at_once_and_a_full_queue_refuses()
    {
        using var queue = Queue(workers: 2, waiting: 3);
        using var release = new ManualResetEventSlim();
        var running = 0;
        var most = 0;
        void Hash()
        {
            var now = Interlocked.Increment(ref running);
            lock (queue)
                most = Math.Max(most, now);
            release.Wait();
            Interlocked.Decrement(ref running);
        }

        // Two hash, three wait, and the rest are turned away at once.
        var runs = Enumerable.Range(0, 8).Select(_ => Task.Run(() => queue.Run(Hash, default))).ToList();
        while (runs.Count(run => run.IsCompleted) < 3)
            await Task.Delay(10);
        release.Set();
        var outcomes = await Task.WhenAll(runs);
        Assert.Equal(5, outcomes.Count(done => done));
        Assert.Equal(2, most);
    }
}
