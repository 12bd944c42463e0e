namespace Quendar.Core;

/// <summary>A message that the seat on turn is writing: a phrase and, if the phrase ends in one, a country.</summary>
/// <param name="receiverId">The country it is for.</param>
public sealed class MessageDraft(int receiverId)
{
    private const int FirstPhraseAboutACountry = 1000;

    public int mSenderID { get; } = HotSeat.playingCountryID;

    public int mReceiverID => receiverId;

    /// <summary>One of <see cref="Map.Phrases"/>, or 0. Choosing a plain one drops the country.</summary>
    public int mMessage
    {
        get;
        set
        {
            field = value;
            if (!NeedsCountry(value))
                mCountry = 0;
        }
    }

    public int mCountry { get; set; }

    /// <summary>Empty until a phrase is chosen.</summary>
    public string Preview => mMessage > 0 ? Wording(mMessage, mCountry) : "";

    public static bool NeedsCountry(int phrase) => phrase >= FirstPhraseAboutACountry;

    /// <summary>A message as it reads in the current language.</summary>
    public static string Wording(int phrase, int countryId) =>
        countryId > 0 ? $"{Map.messageText(phrase)} {Map.CountryInSentence(countryId)}." : Map.messageText(phrase);

    /// <summary>Leaves the message in the receiver's inbox, unless something is missing from it.</summary>
    public MessageCode? Send()
    {
        if (NeedsCountry(mMessage) && mCountry == 0)
            return MessageCode.PhraseNeedsCountry;
        if (mMessage <= 0)
            return MessageCode.NoPhrase;

        game.addMultiplayerMessageData(mSenderID, mReceiverID, mMessage, mCountry);
        return null;
    }
}
