/*
 * Fetches one page of players and stores it for the players lobby. The context supplies only a
 * filter and a page number, with no world, and ReadRow turns each answer row into a record without
 * touching the context. The remaining overrides put the status, total, rows and slots into members
 * kept apart from those of the messages list.
 */
namespace Quendar.Core;

/// <summary>One page of the server's players, under the filter chosen.</summary>
public sealed class PlayersListRequest : ListRequest<TblMultiplayerPlayersList>
{
    public override Script Script => Script.PlayersList;

    protected override string TotalKey => Fields.TotalPlayers;
    protected override string RowsKey => Fields.PlayersData;
    protected override int PageSize => ListPages.Players;

    /// <summary>
    /// Both values are shared with the messages list, and the page with the history as well, so
    /// they must be set for this list before sending.
    /// </summary>
    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field(Fields.FilterOption, game.filterOption), Field(Fields.CPage, game.cPage)];

    /// <summary>
    /// The keys are the player-prefixed ones, not the plain ones that a message row uses for the
    /// same kind of facts. Here the rank is strict like the other numbers; only the two texts have
    /// a fallback, an empty string for null.
    /// </summary>
    protected override TblMultiplayerPlayersList ReadRow(AnswerRecord row) => new()
    {
        _playerID = row.Strict(Fields.PlayerID),
        _playerWins = row.Strict(Fields.PlayerWins),
        _playerLosts = row.Strict(Fields.PlayerLosts),
        _playerDraws = row.Strict(Fields.PlayerDraws),
        _playerScore = row.Strict(Fields.PlayerScore),
        _playerRank = row.Strict(Fields.PlayerRank),
        _playerInLobby = row.Strict(Fields.PlayerInLobby),
        _playerNickname = row.Text(Fields.PlayerNickname) ?? "",
        _playerContactAllow = row.Strict(Fields.PlayerContactAllow),
        _playerContactOption = row.Text(Fields.PlayerContactOption) ?? "",
        _playerNumFriends = row.Strict(Fields.PlayerNumFriends),
        _playerAreFriends = row.Strict(Fields.PlayerAreFriends),
        _playerLanguage = row.Strict(Fields.PlayerLanguage),
        _playerFromCountry = row.Strict(Fields.PlayerFromCountry),
        _playerReputation = row.Strict(Fields.PlayerReputation),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.playersListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalPlayers = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerPlayersList> rows)
    {
        // The stored players are replaced, not merged: the old page goes first, then the rows are
        // added in the order given.
        game.db.deleteMultiplayerPlayers();
        foreach (var row in rows)
            game.db.addMultiplayerPlayersListData(row);
    }

    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedPlayerIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.playersLobby;
}
