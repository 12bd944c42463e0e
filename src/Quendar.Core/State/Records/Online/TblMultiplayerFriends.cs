/*
 * Holds a friend's status, results and profile as plain fields that start at 0 or empty text. The
 * row has its own _id beside _friendID, so a lookup must not exchange the two.
 */
namespace Quendar.Core;

/// <summary>One entry of the player's friends list on the game server.</summary>
public sealed class TblMultiplayerFriends
{
    public int _id;
    public int _friendID;
    public int _friendStatus;
    public int _friendBonus;
    public int _friendWins;
    public int _friendLosts;
    public int _friendDraws;
    public int _friendScore;
    public int _friendRank;
    public int _friendInLobby;
    public string _friendNickname = "";
    public int _friendContactAllow;
    public string _friendContactOption = "";
    public int _friendNumFriends;
    public int _friendLanguage;
    public int _friendFromCountry;
    public int _friendReputation;
}
