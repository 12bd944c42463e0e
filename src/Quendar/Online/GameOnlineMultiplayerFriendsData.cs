/*
 * Turns a friends record from the server into a list row. Of copies the other player's figures
 * into a PlayerProfile, and the text properties are worked out from that profile and the raw
 * status each time they are read.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>One row of the friends list: a friend or an invitation, with the other player's profile.</summary>
public sealed record GameOnlineMultiplayerFriendsData(int ID, int FriendID, int FriendStatusCheck, PlayerProfile Profile)
{
    /// <summary>
    /// The profile's AreFriends is derived, not copied: the Friends status maps to Friends and any
    /// other value to Pending. ContactAllow and ContactOption are not set here.
    /// </summary>
    public static GameOnlineMultiplayerFriendsData Of(TblMultiplayerFriends record) => new(
        record._id, record._friendID, record._friendStatus, new PlayerProfile
        {
            Wins = record._friendWins,
            Losts = record._friendLosts,
            Draws = record._friendDraws,
            Score = record._friendScore,
            Rank = record._friendRank,
            InLobby = record._friendInLobby,
            Nickname = record._friendNickname,
            NumFriends = record._friendNumFriends,
            AreFriends = record._friendStatus == (int)Wire.FriendStatus.Friends ? (int)AreFriends.Friends : (int)AreFriends.Pending,
            Language = record._friendLanguage,
            FromCountry = record._friendFromCountry,
            Reputation = record._friendReputation,
        });

    public string ImgCountry => Multiplayer.CountryLeaderImageOnline(Profile.FromCountry);

    /// <summary>
    /// A missing nickname becomes empty text, so readers of the row need no null check.
    /// </summary>
    public string FriendNickname => Profile.Nickname ?? "";

    /// <summary>An invitation either way is waiting; only friends are friends.</summary>
    public string FriendStatus => Language.Labelled(Texts._GAMEUPDATE1331,
        FriendStatusCheck == (int)Wire.FriendStatus.Friends ? Texts._GAMEUPDATE1349 : Texts._GAMEUPDATE1348);

    public string FriendInLobby => ProfileTexts.Away(Profile.InLobby);
}
