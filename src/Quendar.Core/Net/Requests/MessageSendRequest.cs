namespace Quendar.Core;

/// <summary>Writes a phrase of the catalogue, with the country it names, to a player of an online world or to them all.</summary>
public sealed class MessageSendRequest : ServerRequest
{
    public override Script Script => Script.MessageSent;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.WorldID, game.selectedWorldID),
        Field(Fields.MSenderID, game.selectedSenderID),
        Field(Fields.MReceiverID, game.selectedReceiverID),
        Field(Fields.MMessage, game.selectedMessage),
        Field(Fields.MCountry, game.selectedCountry),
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
