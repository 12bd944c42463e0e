namespace Quendar.Core;

/// <summary>One page of the server's players, under the filter chosen.</summary>
public sealed class PlayersListRequest : ListRequest<TblMultiplayerPlayersList>
{
    public override Script Script => Script.PlayersList;

    protected override string TotalKey => "totalPlayers";
    protected override string RowsKey => "PlayersData";
    protected override int PageSize => ListPages.Players;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
        [Field("filterOption", game.filterOption), Field("cPage", game.cPage)];

    protected override TblMultiplayerPlayersList ReadRow(AnswerRecord row) => new()
    {
        _playerID = row.Strict("playerID"),
        _playerWins = row.Strict("playerWins"),
        _playerLosts = row.Strict("playerLosts"),
        _playerDraws = row.Strict("playerDraws"),
        _playerScore = row.Strict("playerScore"),
        _playerRank = row.Strict("playerRank"),
        _playerInLobby = row.Strict("playerInLobby"),
        _playerNickname = row.Text("playerNickname") ?? "",
        _playerContactAllow = row.Strict("playerContactAllow"),
        _playerContactOption = row.Text("playerContactOption") ?? "",
        _playerNumFriends = row.Strict("playerNumFriends"),
        _playerAreFriends = row.Strict("playerAreFriends"),
        _playerLanguage = row.Strict("playerLanguage"),
        _playerFromCountry = row.Strict("playerFromCountry"),
        _playerReputation = row.Strict("playerReputation"),
    };

    protected override void SetStatus(Kelvra_Handler game, int success) => game.playersListStatus = success;

    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalPlayers = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerPlayersList> rows)
    {
        game.db.deleteMultiplayerPlayers();
        foreach (var row in rows)
            game.db.addMultiplayerPlayersListData(row);
    }

    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedPlayerIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.playersLobby;
}
