namespace Quendar.Core;

/// <summary>A message that the seat on turn is writing: a phrase and, if the phrase ends in one, a country.</summary>
/// <param name="receiverId">The country it is for.</param>
public sealed class MessageDraft(int receiverId)
{
    private const int FirstPhraseAboutACountry = 1000;

    /// <summary>A message from a country other than the seat on turn's: in an online world, the player's own.</summary>
    public MessageDraft(int receiverId, int senderId)
        : this(receiverId) => mSenderID = senderId;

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

    /// <summary>A message as it reads in the current language: a phrase about a country says it as one sentence.</summary>
    public static string Wording(int phrase, int countryId) =>
        countryId > 0 && NeedsCountry(phrase) && Map.Phrases.Contains(phrase)
            ? TextKey.Numbered("_country_message", phrase).With(("country", Map.CountryInSentence(countryId)))
            : Map.messageText(phrase);

    /// <summary>Leaves the message in the receiver's inbox, unless something is missing from it.</summary>
    public MessageCode? Send()
    {
        if (Missing() is { } missing)
            return missing;

        game.addMultiplayerMessageData(mSenderID, mReceiverID, mMessage, mCountry);
        return null;
    }

    /// <summary>What the message still lacks before it can be sent; null when it is whole.</summary>
    public MessageCode? Missing() =>
        NeedsCountry(mMessage) && mCountry == 0 ? MessageCode.PhraseNeedsCountry
        : mMessage <= 0 ? MessageCode.NoPhrase
        : null;

    /// <summary>
    /// Fills the message request of an online world, from the player to another player of it; the message's phrase
    /// and country go as they are. Answers what is missing, or null.
    /// </summary>
    public MessageCode? PrepareOnline(int receiverId)
    {
        if (Missing() is { } missing)
            return missing;
        (game.selectedSenderID, game.selectedReceiverID) = (game.uID, receiverId);
        (game.selectedMessage, game.selectedCountry, game.selectedWorldID) = (mMessage, mCountry, game.worldID);
        return null;
    }
}
