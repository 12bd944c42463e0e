/*
 * Keeps one player's country, results and profile inside a finished world. The text fields start
 * as empty strings, so an entry that was never filled in reads as 0 and blank, not null.
 */
namespace Quendar.Core;

/// <summary>One seat of <see cref="TblMultiplayerHistory"/>.</summary>
public sealed class HistoryPlayer
{
    public int _playerID;
    public int _countrySelect;
    public int _playerWins;
    public int _playerLosts;
    public int _playerDraws;
    public int _playerScore;
    public int _playerRank;
    public int _playerInLobby;
    public string _nickname = "";
    public int _playerContactAllow;
    public string _playerContactOption = "";
    public int _playerNumFriends;
    public int _playerAreFriends;
    public int _playerLanguage;
    public int _playerFromCountry;
    public int _playerReputation;
}
