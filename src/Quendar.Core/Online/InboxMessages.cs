namespace Quendar.Core;

/// <summary>What the inbox reads from a message of a world: who is on its other side, and whom a reply goes to.</summary>
public static class InboxMessages
{
    /// <summary>The receiver of a message written to every player of the world.</summary>
    public const int WholeWorld = 0;

    /// <summary>Whether the player wrote it.</summary>
    public static bool IsOwn(TblMultiplayerMessages message) => message._mSenderID == game.uID;

    /// <summary>
    /// The player that a reply goes to, and the country they play: the sender, or for one of the player's own
    /// messages its receiver. <see cref="WholeWorld"/> for one's own message to every player, which no reply answers.
    /// </summary>
    public static (int PlayerId, int Country) ReplyTo(TblMultiplayerMessages message) => IsOwn(message)
        ? (message._mReceiverID, message._mCountrySelectReceiver)
        : (message._mSenderID, message._mCountrySelectSender);

    public static bool CanReply(TblMultiplayerMessages message) => ReplyTo(message).PlayerId != WholeWorld;

    /// <summary>
    /// The profile that came with a message, of the player on its other side. It says nothing of a friendship, so the
    /// card reads the two as none.
    /// </summary>
    public static PlayerProfile ProfileOf(TblMultiplayerMessages message) => new()
    {
        Wins = message._mWins,
        Losts = message._mLosts,
        Draws = message._mDraws,
        Score = message._mScore,
        Rank = message._mRank,
        InLobby = message._mInLobby,
        Nickname = message._mNickname,
        ContactAllow = message._mContactAllow,
        ContactOption = message._mContactOption,
        NumFriends = message._mNumFriends,
        Language = message._mLanguage,
        FromCountry = message._mFromCountry,
        Reputation = message._mReputation,
    };
}
