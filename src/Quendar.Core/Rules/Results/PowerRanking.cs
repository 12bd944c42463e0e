namespace Quendar.Core;

/// <summary>The ranking that each turn pass draws up.</summary>
public static class PowerRanking
{
    /// <summary>The countries of the scenario by civilians, most first, and among equals by land.</summary>
    public static IEnumerable<GameRankData> Rows() => game.db.getPowerList()
        .Where(row => !DiplomacyList.IsLeftOut(row._PPlayerID))
        .OrderByDescending(row => row._PCivilians)
        .Select((row, index) => new GameRankData(
            index + 1, row._PPlayerID, row._PLand, row._PCivilians, row._PRebels, row._PConquered));
}
