/*
 * Fetches one page of finished worlds and stores each as a history record. ReadRow reads a row
 * through WorldRecordValues, the reader that WorldRecordRequest also uses, then copies the world's
 * settings and result and fills the seats one by one. The total and the slots go to the same
 * context members that the worlds lobby's lists write.
 */
namespace Quendar.Core;

/// <summary>One page of the player's finished online worlds, each with its settings, its result and its eight seats.</summary>
public sealed class WorldsHistoryRequest : ListRequest<TblMultiplayerHistory>
{
    public override Script Script => Script.GameLoadHistory;

    protected override string TotalKey => Fields.TotalWorlds;
    protected override string RowsKey => Fields.HistoryWorldsData;
    protected override int PageSize => ListPages.History;

    /// <summary>
    /// The page number is shared with the messages and players lists, so it must be set for the
    /// history before sending.
    /// </summary>
    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [Field(Fields.CPage, game.cPage)];

    protected override TblMultiplayerHistory ReadRow(AnswerRecord row)
    {
        var values = WorldRecordValues.Read(row);
        var record = new TblMultiplayerHistory
        {
            _worldID = values[Fields.WorldID],
            _creatorUID = values[Fields.CreatorUID],
            _worldAIAggressiveness = values[Fields.WorldAIAggressiveness],
            _worldTurnTime = values[Fields.WorldTurnTime],
            _worldScenario = values[Fields.WorldScenario],
            _worldWinConditions = values[Fields.WorldWinConditions],
            _worldRemoveWMD = values[Fields.WorldRemoveWMD],
            _worldRemoveUnitedNations = values[Fields.WorldRemoveUnitedNations],
            _worldPassword = values[Fields.WorldPassword],
            _playersTotal = values[Fields.PlayersTotal],
            _playersJoined = values[Fields.PlayersJoined],
            _gameStarted = values[Fields.GameStarted],
            _worldLastTurnNum = values[Fields.WorldLastTurnNum],
            _worldWinner = values[Fields.WorldWinner],
            _winnerConquests = values[Fields.WinnerConquests],
            _worldTime = values[Fields.WorldTime],
        };
        // Seats count from 1 up to and including SeatCount, and the same number indexes both
        // sides, so seat 1 fills Players[1] and this loop leaves Players[0] alone.
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            // The new record must already hold an entry for each seat: it is filled in place
            // through "to", and nothing is assigned back.
            var (from, to) = (values.Seat(seat), record.Players[seat]);
            // The player's id and country come from the seat itself, the rest from its profile. A
            // null nickname or contact option is stored as an empty string.
            var profile = from.Profile;
            (to._playerID, to._countrySelect) = (from.PlayerID, from.CountrySelect);
            (to._playerWins, to._playerLosts, to._playerDraws) = (profile.Wins, profile.Losts, profile.Draws);
            (to._playerScore, to._playerRank, to._playerInLobby) = (profile.Score, profile.Rank, profile.InLobby);
            (to._nickname, to._playerContactAllow) = (profile.Nickname ?? "", profile.ContactAllow);
            (to._playerContactOption, to._playerNumFriends) = (profile.ContactOption ?? "", profile.NumFriends);
            (to._playerAreFriends, to._playerLanguage) = (profile.AreFriends, profile.Language);
            (to._playerFromCountry, to._playerReputation) = (profile.FromCountry, profile.Reputation);
        }
        return record;
    }

    protected override void SetStatus(Kelvra_Handler game, int success) => game.worldsHistoryStatus = success;

    /// <summary>
    /// WorldListRequest writes totalWorlds too, so it holds the count from whichever answer was
    /// applied last.
    /// </summary>
    protected override void SetTotal(Kelvra_Handler game, int total) => game.totalWorlds = total;

    protected override void Replace(Kelvra_Handler game, IReadOnlyList<TblMultiplayerHistory> rows)
    {
        // The old page is deleted before the new one is added, so the table never mixes two pages.
        game.db.deleteMultiplayerHistory();
        foreach (var row in rows)
            game.db.addMultiplayerHistoryData(row);
    }

    /// <summary>
    /// This array is also replaced by WorldListRequest when its list isn't empty, so its slots
    /// belong to the list applied last.
    /// </summary>
    protected override void SetSlots(Kelvra_Handler game, int[] slots) => game.addedWorldIDToList = slots;

    protected override LobbyFlags Lobby(Kelvra_Handler game) => game.historyLobby;
}
