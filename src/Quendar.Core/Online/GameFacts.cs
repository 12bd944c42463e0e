namespace Quendar.Core;

/// <summary>
/// What an online world's game says of the world that it is played in, beside its countries: the world it names, the
/// turn it is on, the country of each seat, and which of those have fallen. The server holds every upload to its world
/// by these, so they are read once, from the game alone.
/// </summary>
/// <param name="WorldId">The world that the game names; 0 for none.</param>
/// <param name="Seats">Each seat that a country is marked with, and that country, in seat order; a seat marked twice
/// comes twice.</param>
/// <param name="Fallen">The countries of those seats that have fallen.</param>
public sealed record GameFacts(int WorldId, int Turn, IReadOnlyList<(int Seat, int Country)> Seats, IReadOnlyList<int> Fallen)
{
    /// <summary>The facts of a sound game with countries (<see cref="WorldCheck"/>), copied out of it.</summary>
    public static GameFacts Of(GameStateData state)
    {
        List<(int Seat, int Country)> seats = [];
        List<int> fallen = [];
        foreach (var row in state.tblCountry)
        {
            if (!CountryId.IsCountry(row._PlayerID) || row._IsPlayer is < 1 or > TblHotSeatPlayers.SeatCount)
                continue;
            seats.Add((row._IsPlayer, row._PlayerID));
            if (WorldEnding.HasFallen(state, row._PlayerID))
                fallen.Add(row._PlayerID);
        }
        seats.Sort();
        return new(state.tblMultiplayerWorlds is [var world] ? world._worldID : 0, WorldCheck.TurnOf(state), seats, fallen);
    }

    /// <summary>
    /// The one row of the world lists that an uploaded game carries: the world it was played in. The player's own lists
    /// stay on the device.
    /// </summary>
    public static TblMultiplayerWorlds WorldRow(Kelvra_Handler game) => new()
    {
        _worldID = game.worldID,
        _creatorUID = game.creatorUID,
        _worldAIAggressiveness = game.worldAIAggressiveness,
        _worldTurnTime = game.worldTurnTime,
        _worldScenario = game.worldScenario,
        _worldWinConditions = game.worldWinConditions,
        _worldRemoveWMD = game.worldRemoveWMD,
        _worldRemoveUnitedNations = game.worldRemoveUnitedNations,
        _playersTotal = game.playersTotal,
    };
}
