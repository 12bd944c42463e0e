namespace Quendar.Core;

/// <summary>The creator takes the current world away before its game begins.</summary>
public sealed class DeleteWorldRequest : WorldActionRequest
{
    public override Script Script => Script.WorldDelete;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.WorldID, game.worldID)];

    protected override ref int Status(Kelvra_Handler game) => ref game.deleteWorldStatus;
}
