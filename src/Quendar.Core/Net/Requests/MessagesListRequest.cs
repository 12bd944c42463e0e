/*
 * Fetches one page of a world's messages and stores its rows in the game's database. The form
 * comes from the world, filter and page chosen in the context, while ReadRow builds each message
 * from the answer alone. The status, the total, the stored rows and the slots each reach the
 * context through their own override.
 */
namespace Quendar.Core;

/// <summary>One page of a world's messages that concern the player, under the filter chosen.</summary>
public sealed class MessagesListRequest : ListRequest<TblMultiplayerMessages>
{
    public override Script Script => Script.MessagesGet;

    protected override string TotalKey => Fields.TotalMessages;
    protected override string RowsKey => Fields.MessagesData;
    protected override int PageSize => ListPages.Messages;

    /// <summary>
    /// These values are read when the form is built, so they must be set before the request is
    /// sent; a later change doesn't reach it. The filter and the page are also sent by
    /// PlayersListRequest, so a value left from that list goes out here too.
    /// </summary>
    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.WorldID, game.selectedWorldID), Field(Fields.FilterOption, game.filterOption), Field(Fields.CPage, game.cPage)];

    /// <summary>
    /// Rank is read leniently here, though the players list reads its own rank strictly. A null
    /// nickname or contact option becomes an empty string, so neither text is null in a stored row.
    /// </summary>
    protected override TblMultiplayerMessages ReadRow(AnswerRecord row) => new()
    {
        _mID = row.Strict(Fields.Id),
        _mSenderID = row.Strict(Fields.MSenderID),
        _mReceiverID = row.Strict(Fields.MReceiverID),
        _mMessage = row.Strict(Fields.MMessage),
        _mCountry = row.Strict(Fields.MCountry),
        _mStatus = row.Strict(Fields.MStatus),
        _mCountrySelectSender = row.Strict(Fields.CountrySelectSender),
        _mCountrySelectReceiver = row.Strict(Fields.CountrySelectReceiver),
        _mplayerID = row.Strict(Fields.PlayerID),
        _mWins = row.Strict(Fields.Wins),
        _mLosts = row.Strict(Fields.Losts),
        _mDraws = row.Strict(Fields.Draws),
        _mScore = row.Strict(Fields.Score),
        _mRank = row.Lenient(Fields.Rank),
        _mInLobby = row.Strict(Fields.InLobby),
        _mNickname = row.Text(Fields.Nickname) ?? "",
        _mContactAllow = row.Strict(Fields.ContactAllow),
        _mContactOption = row.Text(Fields.ContactOption) ?? "",
        _mNumFriends = row.Strict(Fields.NumFriends),
        _mLanguage = row.Strict(Fields.PlayerLanguage),
        _mFromCountry = row.Strict(Fields.FromCountry),
        _mReputation = row.Strict(Fields.Reputation),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.messagesListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalMessages = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerMessages> rows)
    {
        // Clearing first keeps the previous page's messages from staying beside the new ones; with
        // no rows, the table is left empty.
        game.db.deleteMultiplayerMessages();
        foreach (var row in rows)
            game.db.addMultiplayerMessagesData(row);
    }

    // The inbox keeps its slots in the friends lobby's array.
    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedFriendIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.messagesLobby;
}
