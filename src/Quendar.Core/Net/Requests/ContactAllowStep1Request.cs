namespace Quendar.Core;

/// <summary>
/// Registers the contact address as typed; the server mails it a link that verifies it. The device takes the address
/// only once the server has.
/// </summary>
public sealed class ContactAllowStep1Request : ServerRequest
{
    private string sent = "";

    public override Script Script => Script.ContactAllow1;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game)
    {
        sent = game.profile.ContactOption ?? "";
        return [Field(Fields.ContactOption, sent)];
    }

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateContactAllowStatus1 = success;
            if (success == (int)ContactAllow1Answer.Registered)
            {
                game.profile.ContactAllow = (int)ContactState.AwaitingVerification;
                game.profile.ContactOption = sent;
                game.updateContactAllowScreen = true;
            }
            else if (game.showScreenNumber == Area.ContactPermission)
            {
                game.popMultiplayerContactAllowUpdateStatus = true;
            }
            else if (game.showScreenNumber == Area.NotificationSettings)
            {
                game.menuSelectMultiplayerNotificationsUpdateStatus = true;
            }
        };
    }
}
