namespace Quendar.Core;

/// <summary>Asks whether the world holds a game yet; the loading screen uploads the first only on 2.</summary>
public sealed class GameCheckRequest : ServerRequest
{
    public override Script Script => Script.GameCheck;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.WorldID, game.selectedWorldID)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.checkGameStatus = success;
    }
}
