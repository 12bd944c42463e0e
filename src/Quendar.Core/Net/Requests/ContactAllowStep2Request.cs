namespace Quendar.Core;

/// <summary>Sends the notification option that the player chose for a verified address.</summary>
public sealed class ContactAllowStep2Request : ServerRequest
{
    public override Script Script => Script.ContactAllow2;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field("contactAllow", game.profile.ContactAllow)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.updateContactAllowStatus2 = success;
            if (success == (int)ContactAllow2Answer.Chosen)
                game.menuSelectMultiplayerNotificationsUpdateStatus = true;
        };
    }
}
