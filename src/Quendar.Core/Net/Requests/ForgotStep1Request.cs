namespace Quendar.Core;

/// <summary>The first step of a forgotten password: a reset code is mailed to the address.</summary>
public sealed class ForgotStep1Request : AccountRequest
{
    public override Script Script => Script.AccountForgotOne;

    protected override bool SendsExternalAccount => false;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.Email, game.connectedEmail)];
}
