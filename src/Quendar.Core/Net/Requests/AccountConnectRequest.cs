namespace Quendar.Core;

/// <summary>Ties the device's account to an e-mail address and a password.</summary>
public sealed class AccountConnectRequest : AccountRequest
{
    public override Script Script => Script.AccountConnect;

    protected override bool Connects => true;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.Email, game.connectedEmail), Field(Fields.Password, game.connectedPassword)];
}
