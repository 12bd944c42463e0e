namespace Quendar.Core;

/// <summary>One page of the player's friends and invitations, under the filter chosen.</summary>
public sealed class FriendsListRequest : ListRequest<TblMultiplayerFriends>
{
    public override Script Script => Script.FriendList;

    protected override string TotalKey => "totalFriends";
    protected override string RowsKey => "FriendsData";
    protected override int PageSize => ListPages.Friends;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field("filterOption", game.filterOption), Field("cPage", game.cPage)];

    protected override TblMultiplayerFriends ReadRow(AnswerRecord row) => new()
    {
        _id = row.Strict("id"),
        _friendID = row.Strict("friendID"),
        _friendStatus = row.Strict("friendStatus"),
        _friendBonus = row.Strict("friendBonus"),
        _friendWins = row.Strict("wins"),
        _friendLosts = row.Strict("losts"),
        _friendDraws = row.Strict("draws"),
        _friendScore = row.Strict("score"),
        _friendRank = row.Lenient("rank"),
        _friendInLobby = row.Strict("inLobby"),
        _friendNickname = row.Text("nickname") ?? "",
        _friendContactAllow = row.Strict("contactAllow"),
        _friendContactOption = row.Text("contactOption") ?? "",
        _friendNumFriends = row.Strict("numFriends"),
        _friendLanguage = row.Strict("playerLanguage"),
        _friendFromCountry = row.Strict("fromCountry"),
        _friendReputation = row.Strict("reputation"),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.friendsListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalFriends = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerFriends> rows)
    {
        game.db.deleteMultiplayerFriends();
        foreach (var row in rows)
            game.db.addMultiplayerFriendsData(row);
    }

    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedFriendIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.friendsLobby;
}
