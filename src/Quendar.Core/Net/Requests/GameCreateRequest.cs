namespace Quendar.Core;

/// <summary>Uploads the game just built as the world's first; the server starts the world's turns from it.</summary>
public sealed class GameCreateRequest : ServerRequest
{
    public override Script Script => Script.GameCreate;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.WorldID, game.selectedWorldID), Field(Fields.GameData, GameTransfer.Pack())];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.createGameStatus = success;
    }
}
