/*
 * Registers the device and, once an answer is applied, sets the flags that let the connection go
 * on.
 */
namespace Quendar.Core;

/// <summary>Announces the device with its language, version and machine; the answer starts the load of its record.</summary>
public sealed class RegisterRequest : ServerRequest
{
    public override Script Script => Script.Register;

    public override bool RaisesErrorFlag => false;

    /// <summary>
    /// Send calls this before it builds the form, which adds externalUserID directly, without the
    /// null fallback that Field gives.
    /// </summary>
    protected internal override void Sending(Kelvra_Handler game)
    {
        game.finishToRunServer = false;
        game.externalUserID ??= "";
    }

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => DeviceDescription();

    protected override IEnumerable<(string, string)> TrailingFields(Kelvra_Handler game) => [Field(Fields.Email, "")];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            // Other answers leave accountCheck as it was, but the two flags below are set whatever
            // the status.
            if (success is (int)RegisterAnswer.Known or (int)RegisterAnswer.Restored)
                game.accountCheck = 1;
            game.finishToRunServer = true;
            game.runConnectionToServer = true;
        };
    }
}
