namespace Quendar.Core;

/// <summary>Reports a player's result in the world: out, winner or draw.</summary>
public sealed class GamePlayerStatusRequest : ServerRequest
{
    public override Script Script => Script.GameUpdatePlayerStatus;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field("worldID", game.selectedWorldID),
        Field("playerID", game.selectedPlayerID),
        Field("playerStatus", game.selectedPlayerStatus),
        Field("conquestCountry", game.conquestCountry),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.updatePlayerStatus = success;
    }
}
