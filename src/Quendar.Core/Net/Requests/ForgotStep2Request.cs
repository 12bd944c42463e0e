namespace Quendar.Core;

/// <summary>The second step of a forgotten password: the code from the mail goes back, and a new password is mailed.</summary>
public sealed class ForgotStep2Request : AccountRequest
{
    public override Script Script => Script.AccountForgotTwo;

    protected override bool SendsExternalAccount => false;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.Email, game.connectedEmail), Field(Fields.GeneratedCode, game.connectedCode)];
}
