namespace Quendar.Core;

/// <summary>Accepts the invitation of the friend picked in the friends lobby.</summary>
public sealed class FriendApprovedRequest : ServerRequest
{
    public override Script Script => Script.FriendApproved;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.ApprovedPlayerID, game.selectedFriendID)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.friendsApprovedStatus = success;
    }
}
