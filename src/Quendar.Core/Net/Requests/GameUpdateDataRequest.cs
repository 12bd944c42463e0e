namespace Quendar.Core;

/// <summary>
/// Uploads a turn. The upload is made once, kept pending in the save data, and sent as it was until the server answers
/// it: taken, or refused for good. A failed exchange leaves it pending for a resend.
/// </summary>
public sealed class GameUpdateDataRequest(PendingUpload upload) : ServerRequest
{
    public override Script Script => Script.GameUpdateData;

    public PendingUpload Upload => upload;

    /// <summary>The turn just played, from the context and the game in progress.</summary>
    public static PendingUpload Prepare(Kelvra_Handler game) => new()
    {
        worldID = game.selectedWorldID,
        playerTurn = game.playerTurn,
        gameTurnNumber = game.gameTurnNumber,
        playerStatus = game.playerStatus[1..],
        gameData = GameTransfer.Pack(),
    };

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, upload.worldID),
        Field(Fields.PlayerTurn, upload.playerTurn),
        Field(Fields.GameTurnNumber, upload.gameTurnNumber),
        .. upload.playerStatus.Select((status, index) => Field(WorldKeys.Seat(Fields.PlayerStatus, index + 1), status)),
        Field(Fields.GameData, upload.gameData),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateGameDataStatus = success;
            if (IsAnsweredForGood(success))
                PendingUploads.Drop(upload);
        };
    }

    /// <summary>
    /// What the player is told of an upload refused for good: that its game's data is damaged, which a download of the
    /// world mends, or that the turn is no longer the player's; null for an answer that is not such a refusal.
    /// </summary>
    public static MessageCode? RefusalOf(int success) =>
        success == (int)GameUpdateAnswer.Updated || !IsAnsweredForGood(success) ? null
        : success == (int)GameUpdateAnswer.BadGameData ? MessageCode.TurnDataDamaged
        : MessageCode.TurnNotTaken;

    /// <summary>Taken, or refused for a reason that a resend can't change. A failure on the server may pass.</summary>
    public static bool IsAnsweredForGood(int success) =>
        Enum.IsDefined((GameUpdateAnswer)success) && (GameUpdateAnswer)success != GameUpdateAnswer.Malformed;
}
