namespace Quendar.Core;

/// <summary>Sends the notification option that the player chose for a verified address; the device takes it once the server has.</summary>
public sealed class ContactAllowStep2Request : ServerRequest
{
    private int sent;

    public override Script Script => Script.ContactAllow2;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game)
    {
        sent = game.profile.ContactAllow;
        return [Field(Fields.ContactAllow, sent)];
    }

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateContactAllowStatus2 = success;
            if (success != (int)ContactAllow2Answer.Chosen)
                return;
            game.profile.ContactAllow = sent;
            game.menuSelectMultiplayerNotificationsUpdateStatus = true;
        };
    }
}
