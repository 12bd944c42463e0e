/*
 * Repeats the fields of HistoryPlayer without the chosen country, and calls the name
 * _playerNickname where HistoryPlayer has _nickname, so code that copies between them must map
 * that field by hand.
 */
namespace Quendar.Core;

/// <summary>One entry of the game server's player list.</summary>
public sealed class TblMultiplayerPlayersList
{
    public int _playerID;
    public int _playerWins;
    public int _playerLosts;
    public int _playerDraws;
    public int _playerScore;
    public int _playerRank;
    public int _playerInLobby;
    public string _playerNickname = "";
    public int _playerContactAllow;
    public string _playerContactOption = "";
    public int _playerNumFriends;
    public int _playerAreFriends;
    public int _playerLanguage;
    public int _playerFromCountry;
    public int _playerReputation;
}
