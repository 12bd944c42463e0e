/*
 * Runs a trivial query through the server's store under a time limit, and turns any failure into a
 * 503 and a tally.
 */
namespace Quendar.Server;

/// <summary>The address that a load balancer asks whether this server can answer: 200 while its database answers.</summary>
public static class Health
{
    public const string Path = "/health";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static void MapHealth(this WebApplication app) =>
        app.MapGet(Path, async (ServerContext server, CancellationToken aborted) =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(aborted);
            limit.CancelAfter(Patience);
            try
            {
                // WaitAsync ends the wait at the limit even if the transaction is slow to heed its
                // token.
                await server.Store.InTransaction(db => db.Scalar<long>("SELECT 1"), limit.Token).WaitAsync(limit.Token);
                return Results.Text("ok");
            }
            catch (Exception error) when (!aborted.IsCancellationRequested)
            {
                // Reached on the time limit too, but not once the caller has gone; the exception's
                // type is in the key, so each type is counted apart.
                server.Failures.Tally($"{Faults.DatabaseUnreachable} ({error.GetType().Name})");
                return Results.Text("the database does not answer", statusCode: StatusCodes.Status503ServiceUnavailable);
            }
        });
}
