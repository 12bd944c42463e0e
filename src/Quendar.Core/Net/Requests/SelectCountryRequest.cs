namespace Quendar.Core;

/// <summary>Gives the player's seat the chosen country. A country that another seat holds leaves the world as it was.</summary>
public sealed class SelectCountryRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldSelectCountry;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.selectedWorldID),
        Field(Fields.SelectedCountry, game.selectedCountryDone),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldSelectCountryStatus;

    protected override void Closing(Kelvra_Handler game) => game.initiateReload = true;
}
