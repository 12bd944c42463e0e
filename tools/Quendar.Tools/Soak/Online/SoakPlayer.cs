namespace Quendar.Tools;

/// <summary>
/// One player of an online soak: a game of its own in a data folder of its own, which speaks to the server through the
/// game's real requests. Players of many worlds play side by side on threads of their own, but a game's context is the
/// process's, so each step inside a game holds <see cref="Table"/>; the waits for the server hold nothing.
/// </summary>
internal sealed class SoakPlayer : IDisposable
{
    /// <summary>Held by whichever player is inside its game.</summary>
    public static readonly Lock Table = new();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quendar-soak-player-");
    private readonly GameRun run;

    public SoakPlayer(Deployment deployment)
    {
        lock (Table)
        {
            run = GameRun.Start(folder.FullName, deployment, new MemorySaveStore());
            game.deviceUniqueID = Functions.AndroidIdRetriever();
            Device = game.deviceUniqueID;
            run.Leave();
        }
    }

    /// <summary>The id by which the server knows this player.</summary>
    public string Device { get; }

    /// <summary>The world's seat of this player, from 1.</summary>
    public int Seat { get; set; }

    /// <summary>Requests that failed on the way, and were sent again.</summary>
    public int Retries { get; private set; }

    /// <summary>Runs a step inside this player's game and returns what it gives.</summary>
    public T Read<T>(Func<Kelvra_Handler, T> read)
    {
        lock (Table)
        {
            run.Enter();
            try
            {
                return read(run.Game);
            }
            finally
            {
                run.Leave();
            }
        }
    }

    public void Do(Action<Kelvra_Handler> action) => Read(game =>
    {
        action(game);
        return 0;
    });

    /// <summary>
    /// Sends requests and waits until every answer is applied, the game's own follow-ups among them, then reads the status
    /// that the answer left. A failed exchange leaves <paramref name="status"/> at 0 and raises the error flag.
    /// </summary>
    public int Exchange(Action<Kelvra_Handler> send, Func<Kelvra_Handler, int> status, TimeSpan patience)
    {
        Do(send);
        var until = DateTime.UtcNow + patience;
        while (Read(game =>
               {
                   game.Net.Pump();
                   return game.Net.Open;
               }) > 0)
        {
            if (DateTime.UtcNow > until)
                throw new SoakFailure("a request was never answered, not even by a failure");
            Thread.Sleep(2);
        }
        return Read(status);
    }

    /// <summary>
    /// Sends again until the server answers in a way that <paramref name="isAnswer"/> takes, as a player presses reload
    /// after each failure; gives the answer. The player gives up, and the soak fails, once the server has been gone too long.
    /// </summary>
    public int UntilAnswered(string what, Action<Kelvra_Handler> send, Func<Kelvra_Handler, int> status, Func<int, bool> isAnswer,
        TimeSpan patience)
    {
        var until = DateTime.UtcNow + patience;
        while (true)
        {
            var answer = Exchange(send, status, patience);
            if (isAnswer(answer))
                return answer;
            if (DateTime.UtcNow > until)
                throw new SoakFailure($"{what}: no answer for {patience.TotalSeconds:F0} s, the last was {answer}");
            Retries++;
            Thread.Sleep(Random.Shared.Next(5, 60));
        }
    }

    public void Dispose()
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Something that an online world must never do: the soak stops that world and names it.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
