namespace Quendar.Core;

/// <summary>Ends the friendship, or drops the invitation, of the friend picked in the friends lobby.</summary>
public sealed class FriendRemoveRequest : ServerRequest
{
    public override Script Script => Script.FriendRemove;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.RemovePlayerID, game.selectedFriendID)];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game => game.friendsRemoveStatus = success;
    }
}
