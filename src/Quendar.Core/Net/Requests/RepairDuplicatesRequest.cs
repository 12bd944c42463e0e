namespace Quendar.Core;

/// <summary>Sends the eight seats' choices after the lobby has cleared the repeats of a lower seat's country.</summary>
public sealed class RepairDuplicatesRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldRepairDuplicate;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.selectedWorldID),
        .. Enumerable.Range(1, TblHotSeatPlayers.SeatCount)
            .Select(seat => Field(WorldKeys.Seat(Fields.CountrySelect, seat), game.countrySelect[seat])),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldRepairDuplicatesStatus;

    protected override void Closing(Kelvra_Handler game) => game.initiateReload = true;
}
