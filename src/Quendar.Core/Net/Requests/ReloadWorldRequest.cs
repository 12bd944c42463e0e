namespace Quendar.Core;

/// <summary>Asks for the chosen world's record as it stands now.</summary>
public sealed class ReloadWorldRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldReload;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.WorldID, game.selectedWorldID)];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldReloadStatus;

    protected override void Closing(Kelvra_Handler game) => game.initiateReload = true;
}
