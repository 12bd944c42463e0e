namespace Quendar.Server;

/// <summary>The rules of the game's uploads: the first one, which starts the game, and each turn's.</summary>
public static class Uploads
{
    /// <summary>The turn that a world's game starts on.</summary>
    public const int FirstTurn = 1;

    /// <summary>The creator's first upload of a full world, with a country for each seat, once.</summary>
    public static async Task<GameCreateAnswer> Create(StoreSession db, GameWorld world, long sender, PackedGame game, long now)
    {
        var hash = GamePacking.Hash("create", sender, game.Hash);
        if (world.Row.creator_id != sender)
            return GameCreateAnswer.NotTheCreator;
        if (world.HasGame)
            return world.Row.game_data_hash == hash ? GameCreateAnswer.Created : GameCreateAnswer.AlreadyCreated;
        if (world.Row.players_total < 2 || world.Seats.Count != world.Row.players_total || world.Seats.Any(seat => seat.country <= 0))
            return GameCreateAnswer.NotFull;
        if (world.Seats.DistinctBy(seat => seat.country).Count() != world.Seats.Count)
            return GameCreateAnswer.SameCountryTwice;
        if (game.Facts is not { } facts || !WorldGameMatch.IsOf(facts, world, FirstTurn))
            return GameCreateAnswer.BadGameData;

        var row = world.Row;
        (row.game_data, row.game_data_hash) = (game.Text, hash);
        world.State = WorldState.Playing;
        row.game_status = (int)WorldState.Playing;
        (row.player_turn, row.game_turn_number, row.initiate_turn, row.total_skips) = (1, FirstTurn, 0, 0);
        (row.last_enter_player, row.last_enter_time) = (sender, now);
        foreach (var seat in world.Seats)
            (seat.Status, seat.skips, seat.skips_in_a_row) = (SeatStatus.Playing, 0, 0);
        TurnClock.Start(world, now);
        await world.Save(db);
        return GameCreateAnswer.Created;
    }

    /// <summary>
    /// Takes the turn of the seat on turn. An upload taken before, sent again, is answered as taken and changes nothing:
    /// so is a copy that the network held up until after its resend was taken and other seats had moved, which could
    /// otherwise come when its seat is on turn again under the same turn number. The statuses that the form carries
    /// decide nothing: a seat goes out when its country has fallen in the game uploaded, which is then the stored one.
    /// </summary>
    /// <returns>The answer, and whether the transaction keeps what it did: an upload taken before is answered as taken
    /// with nothing of this request kept.</returns>
    public static async Task<(GameUpdateAnswer Answer, bool Keep)> Take(StoreSession db, GameWorld world, Upload upload, long now)
    {
        var row = world.Row;
        var hash = upload.Hash;
        if (row.game_data_hash == hash && row.last_enter_player == upload.Sender)
            return (GameUpdateAnswer.Updated, true);
        if (Refusal(world, upload) is { } refusal)
        {
            var taken = await db.Scalar<long>("SELECT count(*) FROM taken_uploads WHERE world_id = @id AND upload_hash = @hash", new { row.id, hash }) > 0;
            return (taken ? GameUpdateAnswer.Updated : refusal, false);
        }

        // The game counts the month on when it plays it, so the turn number tells whether the sender's game did.
        var sender = world.SeatOf(upload.Sender)!;
        var monthWasPlayed = upload.TurnNumber == row.game_turn_number + 1;
        foreach (var seat in WorldGameMatch.FallenIn(upload.Game.Facts!, world).ToList())
            seat.Status = SeatStatus.Out;
        sender.skips_in_a_row = 0;
        (row.game_data, row.game_data_hash, row.game_turn_number) = (upload.Game.Text, hash, upload.TurnNumber);
        (row.last_enter_player, row.last_enter_time) = (upload.Sender, now);

        if (!await WorldClosing.DrawIfNoneInPlay(db, world, now))
        {
            TurnOrder.MoveOn(world, sender.seat, monthWasPlayed);
            TurnClock.Start(world, now);
        }
        // The upload is kept as taken with the world's write, in the same round trip; a copy taken before finds its
        // row there already, and everything that this request did is rolled back.
        var first = await world.Save(db, new("INSERT INTO taken_uploads (world_id, upload_hash) VALUES (@id, @hash) ON CONFLICT DO NOTHING RETURNING world_id", new { hash }));
        return (GameUpdateAnswer.Updated, first);
    }

    /// <summary>Why the upload can't be taken as the world stands; null when it can.</summary>
    private static GameUpdateAnswer? Refusal(GameWorld world, Upload upload)
    {
        var row = world.Row;
        if (world.SeatOf(upload.Sender) is not { } sender)
            return GameUpdateAnswer.NotAMember;
        if (!world.IsPlaying)
            return GameUpdateAnswer.NotPlaying;
        if (row.player_turn != sender.seat)
            return GameUpdateAnswer.NotYourTurn;
        if (upload.TurnNumber != row.game_turn_number && upload.TurnNumber != row.game_turn_number + 1)
            return GameUpdateAnswer.WrongTurnNumber;
        if (upload.Game.Facts is not { } facts || !WorldGameMatch.IsOf(facts, world, upload.TurnNumber))
            return GameUpdateAnswer.BadGameData;
        return null;
    }
}
