namespace Quendar.Core;

/// <summary>Worlds still waiting for players, by the search option and the value in its own field.</summary>
public sealed class SearchWorldsRequest : WorldListRequest
{
    public override Script Script => Script.WorldsSearch;

    protected override bool ReadsGameStarted => false;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field("searchOption", game.searchOption),
        Field("searchWorldID", game.searchWorldID),
        Field("searchPlayerID", game.searchPlayerID),
        Field("searchNumPlayers", game.searchNumPlayers),
        Field("searchScenario", game.searchScenario),
        Field("searchTurnTime", game.searchTurnTime),
        Field("searchWinCondition", game.searchWinCondition),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.worldSearchStatus;
}
