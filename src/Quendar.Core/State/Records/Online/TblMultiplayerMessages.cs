/*
 * Joins a message's sender, receiver and countries to a player's results and profile in one flat
 * row. The message is a number, not text, and two messages from the same player each carry their
 * own copy of the profile.
 */
namespace Quendar.Core;

/// <summary>One online message, with the profile of the other player.</summary>
public sealed class TblMultiplayerMessages
{
    public int _mID;
    public int _mSenderID;
    public int _mReceiverID;
    public int _mMessage;
    public int _mCountry;
    public int _mStatus;
    public int _mCountrySelectSender;
    public int _mCountrySelectReceiver;
    public int _mplayerID;
    public int _mWins;
    public int _mLosts;
    public int _mDraws;
    public int _mScore;
    public int _mRank;
    public int _mInLobby;
    public string _mNickname = "";
    public int _mContactAllow;
    public string _mContactOption = "";
    public int _mNumFriends;
    public int _mLanguage;
    public int _mFromCountry;
    public int _mReputation;
}
