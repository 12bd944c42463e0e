namespace Quendar.Core;

/// <summary>Takes the lowest free seat of the chosen world, with its password where it has one.</summary>
public sealed class JoinWorldRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldJoin;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.selectedWorldID),
        Field(Fields.WorldPassword, game.enterWorldPassword),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldJoinStatus;

    // The pre-game lobby now reloads the world until every seat is taken.
    protected override void Closing(Kelvra_Handler game) => game.checkForCountDownInCountriesSelect = true;
}
