namespace Quendar.Core;

public static partial class Multiplayer
{
    private static IEnumerable<int> Seats => Enumerable.Range(1, TblHotSeatPlayers.SeatCount);

    /// <summary>
    /// Whether a seat has won the world by its win condition now, in the game as it stands. Fills the report of a
    /// winner: its player, status 3 and the countries it has conquered. The world is always named; without a winner the
    /// rest stays as it was. The server judges the report by the same rule (<see cref="WorldEnding"/>).
    /// </summary>
    public static bool checkWinningConditions()
    {
        game.selectedWorldID = game.worldID;
        var winner = WorldEnding.Winner(SaveManager.game, WorldFacts.Of(game));
        if (winner == 0)
            return false;

        game.selectedPlayerID = game.playerID[winner];
        game.selectedPlayerStatus = (int)SeatStatus.Winner;
        game.conquestCountry = WorldEnding.ConquestsOf(SaveManager.game, game.countrySelect[winner]);
        return true;
    }

    /// <summary>Whether a draw may be called: a winner is already known, or at most one seat is still in play.</summary>
    public static bool checkForDrawOption() => WorldEnding.MayDraw(WorldFacts.Of(game));

    /// <summary>The seat's country with its conquests; 0 for a seat without a country.</summary>
    public static int OwnedBy(int seat)
    {
        var country = game.countrySelect[seat];
        if (!CountryId.IsCountry(country))
            return 0;
        game.RelationsX.Load(country);
        return Map.CountryOwnedX(country);
    }
}
