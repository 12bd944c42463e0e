namespace Quendar.Core;

/// <summary>Gives up the player's seat in the current world before its game begins.</summary>
public sealed class LeaveWorldRequest : WorldActionRequest
{
    public override Script Script => Script.WorldLeave;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.WorldID, game.worldID)];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldLeaveStatus;
}
