namespace Quendar.Core;

/// <summary>One page of a world's messages that concern the player, under the filter chosen.</summary>
public sealed class MessagesListRequest : ListRequest<TblMultiplayerMessages>
{
    public override Script Script => Script.MessagesGet;

    protected override string TotalKey => "totalMessages";
    protected override string RowsKey => "MessagesData";
    protected override int PageSize => ListPages.Messages;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field("worldID", game.selectedWorldID), Field("filterOption", game.filterOption), Field("cPage", game.cPage)];

    protected override TblMultiplayerMessages ReadRow(AnswerRecord row) => new()
    {
        _mID = row.Strict("id"),
        _mSenderID = row.Strict("mSenderID"),
        _mReceiverID = row.Strict("mReceiverID"),
        _mMessage = row.Strict("mMessage"),
        _mCountry = row.Strict("mCountry"),
        _mStatus = row.Strict("mStatus"),
        _mCountrySelectSender = row.Strict("countrySelectSender"),
        _mCountrySelectReceiver = row.Strict("countrySelectReceiver"),
        _mplayerID = row.Strict("playerID"),
        _mWins = row.Strict("wins"),
        _mLosts = row.Strict("losts"),
        _mDraws = row.Strict("draws"),
        _mScore = row.Strict("score"),
        _mRank = row.Lenient("rank"),
        _mInLobby = row.Strict("inLobby"),
        _mNickname = row.Text("nickname") ?? "",
        _mContactAllow = row.Strict("contactAllow"),
        _mContactOption = row.Text("contactOption") ?? "",
        _mNumFriends = row.Strict("numFriends"),
        _mLanguage = row.Strict("playerLanguage"),
        _mFromCountry = row.Strict("fromCountry"),
        _mReputation = row.Strict("reputation"),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.messagesListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalMessages = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerMessages> rows)
    {
        game.db.deleteMultiplayerMessages();
        foreach (var row in rows)
            game.db.addMultiplayerMessagesData(row);
    }

    // The inbox keeps its slots in the friends lobby's array.
    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedFriendIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.messagesLobby;
}
