namespace Quendar.Core;

/// <summary>
/// Downloads the world's game with its record. Everything is read and unpacked before anything changes: a broken answer
/// is a failed request, and the game in progress stays as it was.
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

        var record = GameRecordValues.Read(answer.User());
        var data = answer.Text(Fields.Data) ?? throw new AnswerFormatException("The answer carries no game.");
        var json = GameTransfer.Unpack(data);
        GameStateData received;
        try
        {
            received = SaveManager.ReadOnline(json);
        }
        catch (InvalidDataException)
        {
            throw new AnswerFormatException("The answer's game is not a sound game.");
        }
        // A game with no countries stands for none: taking it would throw away the game in progress.
        if (received.tblCountry.Count == 0)
            throw new AnswerFormatException("The answer's game holds no countries.");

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
}
