namespace Quendar.Server;

/// <summary>
/// The server's password workers: a salted hash takes a core for tens of milliseconds, so a few hash at once and the
/// requests that want more wait their turn, of bounded length. The waiting requests queue by client address, and a
/// worker that comes free takes the first of the next address in turn: a flood from one address waits behind itself
/// and no other client waits for more than a turn of each waiting address. One address may keep only a few waiting,
/// and the queue only so many in all; past that a request is refused, and the other players' requests keep the rest of
/// the cores.
/// </summary>
public sealed class PasswordQueue(LimitSettings limits) : IDisposable
{
    private readonly int workers = Math.Max(1, limits.PasswordWorkers);
    private readonly int queueLimit = Math.Max(0, limits.PasswordQueue);
    private readonly int addressLimit = Math.Max(0, limits.PasswordQueuePerAddress);

    private readonly Lock gate = new();

    /// <summary>The waiting requests of each address that has any, first come first.</summary>
    private readonly Dictionary<string, LinkedList<TaskCompletionSource>> waiting = [];

    /// <summary>The addresses that have requests waiting, in the order that they get a worker.</summary>
    private readonly LinkedList<string> turns = new();

    private int busy;
    private int queued;
    private long done;

    /// <summary>The requests waiting for a worker now.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
                return queued;
        }
    }

    /// <summary>The pieces of work done since the server started.</summary>
    public long Done => Interlocked.Read(ref done);

    /// <summary>Does the work in its turn among the client address's; false when its queue, or the whole, is full.</summary>
    public async Task<bool> Run(string client, Action work, CancellationToken cancel)
    {
        TaskCompletionSource? turn = null;
        LinkedListNode<TaskCompletionSource>? place = null;
        lock (gate)
        {
            if (busy < workers && queued == 0)
                busy++;
            else
            {
                var own = waiting.GetValueOrDefault(client);
                if (queued >= queueLimit || own?.Count >= addressLimit)
                    return false;
                if (own is null)
                {
                    waiting[client] = own = new LinkedList<TaskCompletionSource>();
                    turns.AddLast(client);
                }
                turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                place = own.AddLast(turn);
                queued++;
            }
        }
        if (turn is not null && place is not null)
        {
            // A request that goes away while it waits gives its place up; one already given a worker gives it back.
            await using (cancel.Register(() => GiveUp(client, place)))
            {
                try
                {
                    await turn.Task;
                }
                catch (OperationCanceledException)
                {
                    cancel.ThrowIfCancellationRequested();
                    throw;
                }
            }
        }
        try
        {
            work();
            Interlocked.Increment(ref done);
            return true;
        }
        finally
        {
            Release();
        }
    }

    /// <summary>Takes a waiting request out of its queue unless a worker has been given to it already.</summary>
    private void GiveUp(string client, LinkedListNode<TaskCompletionSource> place)
    {
        lock (gate)
        {
            if (place.List is null)
                return;
            var own = place.List;
            own.Remove(place);
            queued--;
            if (own.Count == 0)
            {
                waiting.Remove(client);
                turns.Remove(client);
            }
            place.Value.TrySetCanceled();
        }
    }

    /// <summary>Hands the free worker to the first request of the next address in turn, or lets it idle.</summary>
    private void Release()
    {
        lock (gate)
        {
            if (turns.First is not { } next)
            {
                busy--;
                return;
            }
            var client = next.Value;
            var own = waiting[client];
            var first = own.First!;
            own.RemoveFirst();
            queued--;
            turns.RemoveFirst();
            if (own.Count == 0)
                waiting.Remove(client);
            else
                turns.AddLast(client);
            first.Value.TrySetResult();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var own in waiting.Values)
            {
                foreach (var turn in own)
                    turn.TrySetCanceled();
            }
            waiting.Clear();
            turns.Clear();
            queued = 0;
        }
    }
}
