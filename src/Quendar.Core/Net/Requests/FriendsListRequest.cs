/*
 * Fits the friends list to the paging of ListRequest, which calls these members in a set order.
 * ReadRow turns each entry into a table row while the answer is being read. Only when the whole
 * page has been read do the status, total, table and slots change, in that order.
 */
namespace Quendar.Core;

/// <summary>One page of the player's friends and invitations, under the filter chosen.</summary>
public sealed class FriendsListRequest : ListRequest<TblMultiplayerFriends>
{
    public override Script Script => Script.FriendList;

    protected override string TotalKey => Fields.TotalFriends;
    protected override string RowsKey => Fields.FriendsData;
    protected override int PageSize => ListPages.Friends;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.FilterOption, game.filterOption), Field(Fields.CPage, game.cPage)];

    /// <summary>
    /// One strict value missing from one row fails the whole page, and the stored friends stay as
    /// they were. A missing text becomes an empty one, and Rank alone among the numbers is read
    /// leniently.
    /// </summary>
    protected override TblMultiplayerFriends ReadRow(AnswerRecord row) => new()
    {
        _id = row.Strict(Fields.Id),
        _friendID = row.Strict(Fields.FriendID),
        _friendStatus = row.Strict(Fields.FriendStatus),
        _friendBonus = row.Strict(Fields.FriendBonus),
        _friendWins = row.Strict(Fields.Wins),
        _friendLosts = row.Strict(Fields.Losts),
        _friendDraws = row.Strict(Fields.Draws),
        _friendScore = row.Strict(Fields.Score),
        _friendRank = row.Lenient(Fields.Rank),
        _friendInLobby = row.Strict(Fields.InLobby),
        _friendNickname = row.Text(Fields.Nickname) ?? "",
        _friendContactAllow = row.Strict(Fields.ContactAllow),
        _friendContactOption = row.Text(Fields.ContactOption) ?? "",
        _friendNumFriends = row.Strict(Fields.NumFriends),
        _friendLanguage = row.Strict(Fields.PlayerLanguage),
        _friendFromCountry = row.Strict(Fields.FromCountry),
        _friendReputation = row.Strict(Fields.Reputation),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.friendsListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalFriends = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerFriends> rows)
    {
        // Emptied even when the page has no rows, so a total of 0 leaves no old friends behind.
        game.db.deleteMultiplayerFriends();
        foreach (var row in rows)
            game.db.addMultiplayerFriendsData(row);
    }

    /// <summary>
    /// The length follows the total, capped at a page, not the rows read: a total of 3 with one
    /// null entry gives three slots for two rows.
    /// </summary>
    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedFriendIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.friendsLobby;
}
