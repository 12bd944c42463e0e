namespace Quendar.Core;

/// <summary>
/// Downloads the world's game with its record. Everything is read, unpacked and checked before anything changes: a
/// broken answer, or a game that is not a sound world, is a failed request, and the game in progress and its save stay
/// as they were.
/// </summary>
public sealed class GameGetDataRequest : ServerRequest
{
    public override Script Script => Script.GameGetData;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.WorldID, game.selectedWorldID)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        if (success != (int)Wire.Answer.Done)
            return game => game.getGameDataStatus = success;

        var record = WorldDataException.Reading(() => GameRecordValues.Read(answer.User()));
        var data = answer.Text(Fields.Data) ?? throw new WorldDataException("The answer carries no game.");
        string json;
        GameStateData received;
        try
        {
            json = GameTransfer.Unpack(data);
            received = SaveManager.ReadOnline(json);
        }
        catch (Exception error) when (error is InvalidDataException or AnswerFormatException)
        {
            throw new WorldDataException($"The answer's game is not a sound world: {error.Message}");
        }
        // A game with no countries stands for none: taking it would throw away the game in progress.
        if (received.tblCountry.Count == 0)
            throw new WorldDataException("The answer's game holds no countries.");

        // The month that the seats count is the game's own: news of any other would never be cleared.
        if (record["gameTurnNumber"] != WorldCheck.TurnOf(received))
            throw new WorldDataException("The answer's turn is not that of its game.");
        if (WorldCheck.SeatFault(received, record.Countries, OnTurnInPlay(record)) is { } fault)
            throw new WorldDataException($"The answer's seats are not those of its game: {fault}.");
        return game =>
        {
            record.Apply(game);
            game.typeOfGamePlaying = GameType.Online;
            game.gameData = json;
            // The world holds the pending upload itself: it was taken, though its answer never came.
            if (PendingUploads.Of(record[Fields.WorldID]) is { } pending && pending.gameData == data)
                PendingUploads.Drop(pending);
            SaveManager.TakeOnline(received);
            game.continueTheGamePlay = true;
            game.getGameDataStatus = success;
        };
    }

    /// <summary>The seat on turn, if it is still in play: one that is out has no country to move.</summary>
    private static int OnTurnInPlay(GameRecordValues record) =>
        record[Fields.PlayerTurn] is >= 1 and var seat && record.StatusOf(seat) == (int)SeatStatus.Playing ? seat : 0;
}
