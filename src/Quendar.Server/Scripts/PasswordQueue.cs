namespace Quendar.Server;

/// <summary>
/// The server's password workers: a salted hash takes a core for tens of milliseconds, so a few hash at once and the
/// requests that want more wait their turn, of bounded length. The waiting requests queue by client address, and a
/// worker that comes free takes the first of the next address in turn: a flood from one address waits behind itself
/// and no other client waits for more than a turn of each waiting address. An address that had none waiting goes
/// ahead of those that already had their turn and still wait, once, as a new flow does in fair queueing: a player
/// signing in waits for the work in hand, not for a round of every flooding address. One address may keep only a few waiting,
/// and the queue only so many in all; past that a request is refused, and the other players' requests keep the rest of
/// the cores. A full queue still takes a request from an address with fewer waiting than another has: the last of the
/// address with the most is refused in its place, so that however many addresses flood it, each keeps no more than its
/// share and a new address always finds room.
/// </summary>
public sealed class PasswordQueue(LimitSettings limits) : IDisposable
{
    private readonly int workers = Math.Max(1, limits.PasswordWorkers);
    private readonly int queueLimit = Math.Max(0, limits.PasswordQueue);
    private readonly int addressLimit = Math.Max(0, limits.PasswordQueuePerAddress);

    private readonly Lock gate = new();

    /// <summary>The waiting requests of each address that has any, first come first.</summary>
    private readonly Dictionary<string, LinkedList<TaskCompletionSource<bool>>> waiting = [];

    /// <summary>The addresses that came with none waiting and have not had a turn since, first come first.</summary>
    private readonly LinkedList<string> fresh = new();

    /// <summary>The addresses that have had a turn and still have requests waiting, in the order that they get a worker.</summary>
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
        TaskCompletionSource<bool>? turn = null;
        LinkedListNode<TaskCompletionSource<bool>>? place = null;
        lock (gate)
        {
            if (busy < workers && queued == 0)
                busy++;
            else
            {
                var own = waiting.GetValueOrDefault(client);
                if (own?.Count >= addressLimit || (queued >= queueLimit && !PushOutFor(own?.Count ?? 0)))
                    return false;
                if (own is null)
                {
                    waiting[client] = own = new LinkedList<TaskCompletionSource<bool>>();
                    fresh.AddLast(client);
                }
                turn = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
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
                    if (!await turn.Task)
                        return false;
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
    private void GiveUp(string client, LinkedListNode<TaskCompletionSource<bool>> place)
    {
        lock (gate)
        {
            if (place.List is null)
                return;
            TakeOut(client, place);
            place.Value.TrySetCanceled();
        }
    }

    /// <summary>
    /// Refuses the last waiting request of the address with the most waiting, if it has more than one beyond the
    /// <paramref name="own"/> of the address that wants room, so that the newcomer is taken in its place; under the gate.
    /// </summary>
    private bool PushOutFor(int own)
    {
        var (most, count) = ("", 0);
        foreach (var (client, its) in waiting)
        {
            if (its.Count > count)
                (most, count) = (client, its.Count);
        }
        if (count <= own + 1)
            return false;
        var last = waiting[most].Last!;
        TakeOut(most, last);
        last.Value.TrySetResult(false);
        return true;
    }

    /// <summary>Takes a waiting request out of its address's queue, and the address out of the turns once it has none; under the gate.</summary>
    private void TakeOut(string client, LinkedListNode<TaskCompletionSource<bool>> place)
    {
        var own = place.List!;
        own.Remove(place);
        queued--;
        if (own.Count == 0)
        {
            waiting.Remove(client);
            if (!fresh.Remove(client))
                turns.Remove(client);
        }
    }

    /// <summary>Hands the free worker to the first request of the next address in turn, or lets it idle.</summary>
    private void Release()
    {
        lock (gate)
        {
            var next = fresh.First ?? turns.First;
            if (next is null)
            {
                busy--;
                return;
            }
            var client = next.Value;
            var own = waiting[client];
            var first = own.First!;
            own.RemoveFirst();
            queued--;
            next.List!.Remove(next);
            if (own.Count == 0)
                waiting.Remove(client);
            else
                turns.AddLast(client);
            first.Value.TrySetResult(true);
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
            fresh.Clear();
            turns.Clear();
            queued = 0;
        }
    }
}
