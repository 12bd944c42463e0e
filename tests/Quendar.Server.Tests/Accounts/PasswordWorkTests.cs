namespace Quendar.Server.Tests;

/// <summary>
/// Password work is done outside the transaction, by a few workers at once, and its result is used only for what it
/// was done on.
/// </summary>
public sealed class PasswordWorkTests
{
    private static PasswordQueue Queue(int workers = 2, int waiting = 8, int perAddress = 8) =>
        new(new LimitSettings { PasswordWorkers = workers, PasswordQueue = waiting, PasswordQueuePerAddress = perAddress });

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
        Assert.True(await work.TryDo(wanted, queue, "", default));
        Assert.True(work.Matches("hash of secret", "secret", Check));
        Assert.True(await work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.Matches("hash of other", "secret", Check)), queue, "", default));
        Assert.False(work.Matches("hash of other", "secret", Check));
        Assert.Equal(2, checks);
    }

    [Fact]
    public async Task A_request_that_keeps_asking_for_work_is_ended()
    {
        using var queue = Queue();
        var work = new PasswordWork();
        var done = 0;
        while (await work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.HashOf("password " + done, text => text + " hashed")), queue, "", default))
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
        var runs = Enumerable.Range(0, 8).Select(_ => Task.Run(() => queue.Run("", Hash, default))).ToList();
        await Until(() => runs.Count(run => run.IsCompleted) >= 3);
        release.Set();
        var outcomes = await Task.WhenAll(runs);
        Assert.Equal(5, outcomes.Count(done => done));
        Assert.Equal(2, most);
    }

    [Fact]
    public async Task The_waiting_requests_are_served_an_address_at_a_time_and_a_flood_waits_behind_itself()
    {
        using var queue = Queue(workers: 1, waiting: 16, perAddress: 4);
        using var release = new SemaphoreSlim(0);
        var order = new List<string>();
        Task<bool> Run(string client, string name) => Recorded(queue, release, order, client, name);
        Task Waiting(int count) => Until(() => queue.Waiting == count);

        // The flood holds the worker and fills its own share of the queue; the others come after it, and a fifth of
        // its own is refused while theirs are taken.
        var flood = new List<Task<bool>> { Run("flood", "flood 0") };
        await Until(() => order.Count > 0);
        for (var n = 1; n <= 4; n++)
        {
            flood.Add(Run("flood", $"flood {n}"));
            await Waiting(n);
        }
        Assert.False(await Run("flood", "flood 5"));
        var honest = new List<Task<bool>>();
        foreach (var client in new[] { "anna", "bert" })
        {
            honest.Add(Run(client, client));
            await Waiting(4 + honest.Count);
        }
        using var cancel = new CancellationTokenSource();
        var gone = Task.Run(() => queue.Run("cem", () => order.Add("cem"), cancel.Token));
        await Waiting(7);
        await cancel.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => gone);
        Assert.Equal(6, queue.Waiting);

        release.Release(7);
        Assert.All(await Task.WhenAll(flood.Concat(honest)), Assert.True);
        Assert.Equal(["flood 0", "flood 1", "anna", "bert", "flood 2", "flood 3", "flood 4"], order);
    }

    [Fact]
    public async Task A_queue_that_floods_fill_still_takes_an_address_with_fewer_waiting_in_place_of_the_last_of_the_most()
    {
        using var queue = Queue(workers: 1, waiting: 6, perAddress: 4);
        using var release = new SemaphoreSlim(0);
        var order = new List<string>();
        Task<bool> Run(string client, string name) => Recorded(queue, release, order, client, name);
        Task Waiting(int count) => Until(() => queue.Waiting == count);

        // Two flooding addresses hold the worker and fill the whole queue between them, three waiting from each.
        var holder = Run("a", "a 0");
        await Until(() => order.Count > 0);
        var flood = new List<Task<bool>>();
        foreach (var n in Enumerable.Range(1, 3))
        {
            foreach (var client in new[] { "a", "b" })
            {
                flood.Add(Run(client, $"{client} {n}"));
                await Waiting(flood.Count);
            }
        }

        // A flooder's next is refused. Each new address pushes out the last of an address with two or more waiting beyond
        // its own, until every address has one waiting, and then the next new one is refused too.
        Assert.False(await Run("a", "a 4"));
        var newcomers = new List<Task<bool>>();
        foreach (var client in new[] { "anna", "bert", "cem", "dan" })
        {
            newcomers.Add(Run(client, client));
            await Until(() => flood.Count(task => task.IsCompleted) >= newcomers.Count);
        }
        Assert.False(await Run("eve", "eve"));
        Assert.Equal(6, queue.Waiting);

        release.Release(7);
        Assert.True(await holder);
        var flooded = await Task.WhenAll(flood);
        Assert.Equal([true, true, false, false, false, false], flooded);
        Assert.All(await Task.WhenAll(newcomers), Assert.True);
        Assert.Equal(["a 0", "a 1", "b 1", "anna", "bert", "cem", "dan"], order);
    }

    [Fact]
    public async Task An_address_that_had_none_waiting_goes_ahead_of_a_flood_that_has_had_its_turn()
    {
        using var queue = Queue(workers: 1, waiting: 8, perAddress: 4);
        using var release = new SemaphoreSlim(0);
        var order = new List<string>();
        Task<bool> Run(string client, string name) => Recorded(queue, release, order, client, name);

        var runs = new List<Task<bool>> { Run("flood", "flood 0") };
        await Until(() => order.Count == 1);
        for (var n = 1; n <= 3; n++)
        {
            runs.Add(Run("flood", $"flood {n}"));
            await Until(() => queue.Waiting == n);
        }
        // The flood's first waiting request has its turn; the player who comes then waits for it alone.
        release.Release();
        await Until(() => order.Count == 2);
        runs.Add(Run("anna", "anna"));
        await Until(() => queue.Waiting == 3);
        release.Release(4);
        Assert.All(await Task.WhenAll(runs), Assert.True);
        Assert.Equal(["flood 0", "flood 1", "anna", "flood 2", "flood 3"], order);
    }

    /// <summary>Runs work for a client in the queue that notes its name when it starts and holds until released.</summary>
    private static Task<bool> Recorded(PasswordQueue queue, SemaphoreSlim release, List<string> order, string client, string name) =>
        Task.Run(() => queue.Run(client, () =>
        {
            lock (order)
                order.Add(name);
            release.Wait();
        }, default));

    /// <summary>Waits for the queue to reach a state, however slowly the machine goes, but not for ever.</summary>
    private static async Task Until(Func<bool> done)
    {
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !done(); await Task.Delay(5))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException("The password queue did not reach the state that the test waits for.");
        }
    }
}
