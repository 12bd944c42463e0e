namespace Quendar.Server;

/// <summary>
/// The mails that tell players of their worlds, each by the option that the player chose for a verified address: a turn
/// that waits on the player, at most once a month of the game, and the start and the end of a world.
/// </summary>
public static class WorldNotices
{
    /// <summary>A seated player with a verified address, and the option chosen for it.</summary>
    public sealed record Recipient
    {
        public long id { get; init; }
        public string contact_address { get; init; } = "";
        public int contact_allow { get; init; }
    }

    /// <summary>The <see cref="Recipient"/>s of the world bound as @id, which the caller may send with its own writes.</summary>
    public const string RecipientsQuery = """
        SELECT accounts.id, accounts.contact_address, accounts.contact_allow
        FROM seats JOIN accounts ON accounts.id = seats.account_id
        WHERE seats.world_id = @id AND accounts.contact_verified = 1
        """;

    /// <summary>Whether the change since <paramref name="before"/> may call for a mail, so that the recipients are wanted.</summary>
    public static bool Concern(GameWorld world, WorldProgress before) =>
        world.Progress != before && world.Seats.Count > 0 && (Started(world, before) || Ended(world, before) || TurnMoved(world, before));

    private static bool Started(GameWorld world, WorldProgress before) =>
        world.Progress.State == WorldState.Playing && before.State == WorldState.Open;

    private static bool Ended(GameWorld world, WorldProgress before) =>
        world.IsClosed && before.State is WorldState.Open or WorldState.Playing;

    private static bool TurnMoved(GameWorld world, WorldProgress before) =>
        world.IsPlaying && (world.Progress.SeatOnTurn, world.Progress.TurnNumber) != (before.SeatOnTurn, before.TurnNumber);

    /// <summary>
    /// Writes the mails that the change since <paramref name="before"/> calls for, to the recipients of
    /// <see cref="RecipientsQuery"/> when <see cref="Concern"/> holds; they go out when the transaction commits.
    /// </summary>
    public static async Task Write(StoreSession db, GameWorld world, WorldProgress before, IEnumerable<Recipient> seated)
    {
        if (!Concern(world, before))
            return;
        var now = world.Progress;
        var (started, ended) = (Started(world, before), Ended(world, before));
        var worldId = world.Row.id;
        var recipients = seated.ToDictionary(account => account.id);

        if (started || ended)
        {
            foreach (var seat in world.Seats)
            {
                if (recipients.TryGetValue(seat.account_id, out var account) && WantsWorldNews(account.contact_allow))
                    db.Mail(started ? NoticeMails.Started(account.contact_address, worldId) : NoticeMails.Ended(account.contact_address, worldId, seat.Status));
            }
        }

        // The player who has just started the world is at the game already.
        if (TurnMoved(world, before) && !started && world.OnTurn is { } onTurn && recipients.TryGetValue(onTurn.account_id, out var player)
            && WantsTurns(player.contact_allow) && await FirstOfTheMonth(db, worldId, player.id, now.TurnNumber))
            db.Mail(NoticeMails.YourTurn(player.contact_address, worldId, now.TurnNumber, world.Row.turn_deadline));
    }

    public static bool WantsTurns(int option) => option is (int)ContactState.AllMail or (int)ContactState.TurnMail;

    public static bool WantsWorldNews(int option) => option is (int)ContactState.AllMail or (int)ContactState.WorldNews;

    /// <summary>Keeps that the month's turn mail went to the player; false when one went already.</summary>
    private static async Task<bool> FirstOfTheMonth(StoreSession db, long worldId, long accountId, int turnNumber) =>
        await db.Execute(
            """
            INSERT INTO turn_mails (world_id, account_id, game_turn_number) VALUES (@worldId, @accountId, @turnNumber)
            ON CONFLICT DO NOTHING
            """,
            new { worldId, accountId, turnNumber }) == 1;
}
