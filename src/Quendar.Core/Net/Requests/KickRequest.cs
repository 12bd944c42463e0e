namespace Quendar.Core;

/// <summary>The creator frees another player's seat in the current world.</summary>
public sealed class KickRequest : WorldActionRequest
{
    public override Script Script => Script.WorldKick;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.worldID),
        Field(Fields.PlayerIDKick, game.selectedPlayerKick),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldKickStatus;
}
