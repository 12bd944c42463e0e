/*
 * Searches for worlds by sending the search option with all its possible values; WorldListRequest
 * reads the answer and replaces the stored list.
 */
namespace Quendar.Core;

/// <summary>Worlds still waiting for players, by the search option and the value in its own field.</summary>
public sealed class SearchWorldsRequest : WorldListRequest
{
    public override Script Script => Script.WorldsSearch;

    /// <summary>
    /// With false, ReadRow stores 0 as _gameStarted and doesn't look for the field in the row.
    /// </summary>
    protected override bool ReadsGameStarted => false;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.SearchOption, game.searchOption),
        Field(Fields.SearchWorldID, game.searchWorldID),
        Field(Fields.SearchPlayerID, game.searchPlayerID),
        Field(Fields.SearchNumPlayers, game.searchNumPlayers),
        Field(Fields.SearchScenario, game.searchScenario),
        Field(Fields.SearchTurnTime, game.searchTurnTime),
        Field(Fields.SearchWinCondition, game.searchWinCondition),
    ];

    /// <summary>
    /// Returned by reference so that the base class can write the status of both accepted and
    /// refused answers.
    /// </summary>
    protected override ref int Status(Kelvra_Handler game) => ref game.worldSearchStatus;
}
