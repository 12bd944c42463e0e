namespace Quendar.Server;

/// <summary>
/// The mails that the accounts' scripts send to an address that a form names, counted by that address: one a minute
/// and <see cref="PerHour"/> an hour at most, whoever asks, so that no one floods a stranger's mailbox through the server.
/// </summary>
public static class SentMails
{
    public const int PerHour = 3;

    public const long Apart = 60;

    private const long Hour = 3600;

    /// <summary>Whether a mail may go to the address now; when it may, it is counted as sent.</summary>
    public static async Task<bool> MayMail(StoreSession db, string address, long now)
    {
        var sent = await db.Query<long>("SELECT sent FROM sent_mails WHERE address = @address AND sent > @since",
            new { address, since = now - Hour });
        if (sent.Count >= PerHour || sent.Any(at => now - at < Apart))
            return false;
        await db.Execute("DELETE FROM sent_mails WHERE address = @address AND sent <= @since", new { address, since = now - Hour });
        await db.Execute("INSERT INTO sent_mails (address, sent) VALUES (@address, @now)", new { address, now });
        return true;
    }
}
