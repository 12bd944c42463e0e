namespace Quendar.Core;

/// <summary>Writes a phrase of the catalogue, with the country it names, to a player of an online world or to them all.</summary>
public sealed class MessageSendRequest : ServerRequest
{
    public override Script Script => Script.MessageSent;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field("worldID", game.selectedWorldID),
        Field("mSenderID", game.selectedSenderID),
        Field("mReceiverID", game.selectedReceiverID),
        Field("mMessage", game.selectedMessage),
        Field("mCountry", game.selectedCountry),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        return game =>
        {
            game.messageSendStatus = success;
            game.messageSent = true;
        };
    }
}
