/*
 * Empties the shared game state of one online world, so that nothing of the last world shows
 * through while new data is on its way, and tells when a world's seats are complete. Each reset
 * clears the seats' players and countries, so the start check then fails until new data fills
 * them.
 */
namespace Quendar.Core;

public static partial class Multiplayer
{
    /// <summary>Clears the current online world before its data is asked for again, as far as the level says.</summary>
    public static void resetWorldParameters(WorldReset level)
    {
        // Game leaves creatorUID, playersTotal, playersJoined and gameStarted standing; Record
        // leaves the turn, skips and statuses. Any other level clears the seats alone.
        if (level == WorldReset.Game)
        {
            (game.worldID, game.worldAIAggressiveness, game.worldTurnTime, game.worldScenario) = (0, 0, 0, 0);
            (game.worldWinConditions, game.worldRemoveWMD, game.worldRemoveUnitedNations) = (0, 0, 0);
            (game.playersPlaying, game.playerTurn, game.gameTurnNumber, game.gameTurnTime, game.gamePlayTime) = (0, 0, 0, 0, 0);
            (game.lastEnterPlayer, game.lastEnterTime, game.totalSkips, game.totalMessagesShow) = (0, 0, 0, 0);
            game.initiateTurn = false;
            Array.Clear(game.playerSkipCheck);
            Array.Clear(game.playerSkips);
            // After a Record reset old statuses remain, but HasEnded passes over them because no
            // seat is occupied.
            Array.Clear(game.playerStatus);
        }
        else if (level == WorldReset.Record)
        {
            (game.worldID, game.creatorUID, game.worldAIAggressiveness, game.worldTurnTime, game.worldScenario) = (0, 0, 0, 0, 0);
            (game.worldWinConditions, game.worldRemoveWMD, game.worldRemoveUnitedNations, game.worldPassword) = (0, 0, 0, 0);
            (game.playersTotal, game.playersJoined, game.gameStarted, game.worldWinner, game.worldTime) = (0, 0, 0, 0, 0);
        }

        Array.Clear(game.playerID);
        Array.Clear(game.countrySelect);
        // Overwrites the profiles in place; the array keeps its objects.
        foreach (var profile in game.seatProfile)
            profile.CopyFrom(new PlayerProfile());
    }

    /// <summary>Whether every seat of a full world has chosen a country, so that its game may start.</summary>
    public static bool checkIfAllSelectedCountries() =>
        game.playersTotal is >= 2 and <= TblHotSeatPlayers.SeatCount && game.playersJoined == game.playersTotal
        && Enumerable.Range(1, game.playersTotal).All(seat => game.countrySelect[seat] >= 1);
}
