namespace Quendar.Core;

/// <summary>The rules of online worlds.</summary>
public static partial class Multiplayer
{
    /// <summary>Clears the seats and the chosen difficulty before a new game is set up.</summary>
    public static void resetMultiplayerData()
    {
        foreach (var bySeat in new[] { game.countrySelect, game.playerID, game.playerStatus, game.playerScore })
            Array.Clear(bySeat);
        game.playersPlaying = game.playerTurn = game.gameTurnNumber = game.gameTurnTime = 0;
        game.gamePlayTime = 0;
        game.initiateTurn = false;
        game.selectedDifficultyDone = DifficultyLevel.None;
    }

    /// <summary>The seats, less those that are out, lost or put out for missed turns; 0 unless there are two to eight seats.</summary>
    public static int totalActivePlaying()
    {
        if (game.playersPlaying is < 2 or > TblHotSeatPlayers.SeatCount)
            return 0;

        var world = WorldFacts.Of(game);
        var gone = world.SeatNumbers.Count(seat => world[seat].PlayerId > 0 && world[seat].IsOut);
        return game.playersPlaying - gone;
    }
}
