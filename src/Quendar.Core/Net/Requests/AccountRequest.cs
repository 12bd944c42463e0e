namespace Quendar.Core;

/// <summary>
/// One of the four requests of the account form. Each hands its answer to the form through
/// <see cref="Kelvra_Handler.connectDataStatus"/> and <see cref="Kelvra_Handler.updateConnectScreen"/>; a failure is only
/// logged, so the form keeps waiting.
/// </summary>
public abstract class AccountRequest : ServerRequest
{
    public override bool RaisesErrorFlag => false;

    /// <summary>Whether a success leaves the device connected to the e-mail account.</summary>
    protected virtual bool Connects => false;

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateConnectScreen = true;
            game.connectDataStatus = success;
            if (!Connects || success != (int)Wire.Answer.Done)
                return;
            game.connectAccountStatusFinal = 1;
            SaveManager.PlayerSettings.win = 1;
            SaveManager.Save();
        };
    }
}
