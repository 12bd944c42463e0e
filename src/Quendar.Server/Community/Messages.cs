using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>
/// The phrases that the players of a world write to each other. A message goes to one player of the world, or to all of
/// them when its receiver is 0. Only the world's players write and read, and each reads only what concerns them.
/// </summary>
public static class Messages
{
    /// <summary>The receiver of a message written to the whole world.</summary>
    public const long WholeWorld = 0;

    /// <summary>Seconds of the hour that a player's messages are counted over.</summary>
    private const long Hour = 3600;

    /// <summary>Writes a message; a player may write <paramref name="mostPerHour"/> in an hour, and past that it is refused.</summary>
    public static async Task<MessageAnswer> Send(
        StoreSession db, long caller, long worldId, long senderId, long receiverId, int phrase, int country, long now, int mostPerHour)
    {
        await CheckMember(db, worldId, caller, MessageAnswer.NoSuchWorld, MessageAnswer.NotAMember);
        if (senderId != caller)
            return MessageAnswer.NotTheSender;
        if (receiverId != WholeWorld && (receiverId == caller || !await IsMember(db, worldId, receiverId)))
            return MessageAnswer.NotDelivered;
        if (!Phrases.Fits(phrase, country))
            return MessageAnswer.BadPhrase;
        if (await db.Scalar<long>("SELECT COUNT(*) FROM messages WHERE sender_id = @caller AND sent > @since",
                new { caller, since = now - Hour }) >= mostPerHour)
            throw new LimitReached();

        await db.Execute(
            "INSERT INTO messages (world_id, sender_id, receiver_id, message, country, sent) "
            + "VALUES (@worldId, @caller, @receiverId, @phrase, @country, @now)",
            new { worldId, caller, receiverId, phrase, country, now });
        return MessageAnswer.Sent;
    }

    /// <summary>Whether the player holds a seat of the world.</summary>
    /// <summary>Refuses a request about a world's messages unless the world is there and the caller has a seat in it.</summary>
    public static async Task CheckMember<TCode>(StoreSession db, long worldId, long caller, TCode noSuchWorld, TCode notAMember)
        where TCode : struct, Enum
    {
        if (await Worlds.Get(db, worldId) is null)
            throw RefusedReply.Of(noSuchWorld);
        if (!await IsMember(db, worldId, caller))
            throw RefusedReply.Of(notAMember);
    }

    public static async Task<bool> IsMember(StoreSession db, long worldId, long accountId) =>
        await db.Scalar<long?>("SELECT world_id FROM seats WHERE world_id = @worldId AND account_id = @accountId",
            new { worldId, accountId }) is not null;

    /// <summary>How many of the world's messages the player sees under the filter.</summary>
    public static Task<long> Count(StoreSession db, long worldId, long viewer, MessageFilter filter = MessageFilter.All) =>
        db.Scalar<long>("SELECT COUNT(*) FROM messages m WHERE m.world_id = @worldId AND " + Seen(filter),
            new { worldId, viewer, wholeWorld = WholeWorld });

    /// <summary>One page of the world's messages that the player sees under the filter, newest first.</summary>
    public static async Task<JsonObject> Page(
        StoreSession db, long worldId, long viewer, MessageFilter filter, ListPage page, long now)
    {
        var total = await Count(db, worldId, viewer, filter);
        var parameters = SeatEntries.Parameters(viewer);
        parameters.AddDynamicParams(new { worldId, wholeWorld = WholeWorld, size = page.Size, offset = page.Offset });
        // The row shows the other side of the message: its sender, or for one's own its receiver.
        var entries = await SeatEntries.Ranked(db, await db.Query<Entry>($"""
            SELECT m.id AS message_id, m.sender_id AS message_sender, m.receiver_id AS message_receiver,
                m.message AS message_phrase, m.country AS message_country,
                COALESCE(s.country, 0) AS sender_country, COALESCE(r.country, 0) AS receiver_country, m.shown AS message_shown,
                {SeatEntries.Columns}
            FROM (SELECT m.*, CASE WHEN m.sender_id <> @viewer THEN m.sender_id WHEN m.receiver_id = @wholeWorld THEN @viewer
                    ELSE m.receiver_id END AS shown
                FROM messages m WHERE m.world_id = @worldId AND {Seen(filter)} ORDER BY m.id DESC LIMIT @size OFFSET @offset) m
            LEFT JOIN seats s ON s.world_id = m.world_id AND s.account_id = m.sender_id
            LEFT JOIN seats r ON r.world_id = m.world_id AND r.account_id = m.receiver_id
            LEFT JOIN accounts a ON a.id = m.shown
            ORDER BY m.id DESC
            """, parameters));

        var rows = new List<JsonObject>();
        foreach (var entry in entries)
        {
            var row = new JsonObject
            {
                [Fields.Id] = entry.message_id,
                [Fields.MSenderID] = entry.message_sender,
                [Fields.MReceiverID] = entry.message_receiver,
                [Fields.MMessage] = entry.message_phrase,
                [Fields.MCountry] = entry.message_country,
                // No game reads a message's status.
                [Fields.MStatus] = 0,
                [Fields.CountrySelectSender] = entry.sender_country,
                [Fields.CountrySelectReceiver] = entry.receiver_country,
                [Fields.PlayerID] = entry.message_shown,
            };
            ProfileEntries.Write(row, SeatEntries.Player(entry, 0, now));
            rows.Add(row);
        }
        return ListPage.Answer(Fields.TotalMessages, total, Fields.MessagesData, rows);
    }

    /// <summary>The condition on a message "m" that the viewer sees it under the filter.</summary>
    private static string Seen(MessageFilter filter) => filter switch
    {
        MessageFilter.Received => "(m.receiver_id = @viewer OR (m.receiver_id = @wholeWorld AND m.sender_id <> @viewer))",
        MessageFilter.Sent => "m.sender_id = @viewer",
        _ => "(m.sender_id = @viewer OR m.receiver_id = @viewer OR m.receiver_id = @wholeWorld)",
    };

    private sealed record Entry : SeatAccountRow
    {
        public long message_id { get; init; }
        public long message_sender { get; init; }
        public long message_receiver { get; init; }
        public int message_phrase { get; init; }
        public int message_country { get; init; }
        public int sender_country { get; init; }
        public int receiver_country { get; init; }
        public long message_shown { get; init; }
    }
}
