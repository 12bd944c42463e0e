/*
 * Turns a record of the server's players list into a row. Of copies each figure into a
 * PlayerProfile unchanged, including the friendship value, which is only interpreted when
 * PlayerAreFriends builds its label.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>One row of the players list: a player's id and profile, as the server ranked them.</summary>
public sealed record GameOnlineMultiplayerPlayersData(int PlayerID, PlayerProfile Profile)
{
    public static GameOnlineMultiplayerPlayersData Of(TblMultiplayerPlayersList record) => new(record._playerID, new PlayerProfile
    {
        Wins = record._playerWins,
        Losts = record._playerLosts,
        Draws = record._playerDraws,
        Score = record._playerScore,
        Rank = record._playerRank,
        InLobby = record._playerInLobby,
        Nickname = record._playerNickname,
        ContactAllow = record._playerContactAllow,
        ContactOption = record._playerContactOption,
        NumFriends = record._playerNumFriends,
        AreFriends = record._playerAreFriends,
        Language = record._playerLanguage,
        FromCountry = record._playerFromCountry,
        Reputation = record._playerReputation,
    });

    public string ImgCountry => Multiplayer.CountryLeaderImageOnline(Profile.FromCountry);

    public string PlayerNickname => Profile.Nickname ?? "";

    /// <summary>
    /// The cast accepts any number, so the last arm is needed: whatever is neither Pending nor
    /// Friends reads as none.
    /// </summary>
    public string PlayerAreFriends => Language.Labelled(Texts._GAMEUPDATE1331, (AreFriends)Profile.AreFriends switch
    {
        AreFriends.Pending => Texts._GAMEUPDATE1348,
        AreFriends.Friends => Texts._GAMEUPDATE1349,
        _ => Texts._none,
    });
}
