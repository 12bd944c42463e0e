/*
 * Sends the id held in cardPlayerID and stores only the answer's code in friendsSendInviteStatus,
 * so neither the profile card nor the stored friends list changes here.
 */
namespace Quendar.Core;

/// <summary>Offers friendship to the player shown on the profile card.</summary>
public sealed class FriendSendInviteRequest : ServerRequest
{
    public override Script Script => Script.FriendSendInvite;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.InvitePlayerID, game.cardPlayerID)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.friendsSendInviteStatus = success;
    }
}
