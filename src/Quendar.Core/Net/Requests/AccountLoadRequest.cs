namespace Quendar.Core;

/// <summary>Makes the device speak for an existing e-mail account; its record then comes with the record load.</summary>
public sealed class AccountLoadRequest : AccountRequest
{
    public override Script Script => Script.AccountLoad;

    protected override bool Connects => true;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.Email, game.connectedEmail), Field(Fields.Password, game.connectedPassword)];
}
