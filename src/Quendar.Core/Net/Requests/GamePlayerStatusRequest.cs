/*
 * Sends the world, player, status and conquered country as the handler holds them when the fields
 * are built, so all four must be set beforehand. Whatever the code, the answer changes only
 * updatePlayerStatus.
 */
namespace Quendar.Core;

/// <summary>Reports a player's result in the world: out, winner or draw.</summary>
public sealed class GamePlayerStatusRequest : ServerRequest
{
    public override Script Script => Script.GameUpdatePlayerStatus;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.selectedWorldID),
        Field(Fields.PlayerID, game.selectedPlayerID),
        Field(Fields.PlayerStatus, game.selectedPlayerStatus),
        Field(Fields.ConquestCountry, game.conquestCountry),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.updatePlayerStatus = success;
    }
}
