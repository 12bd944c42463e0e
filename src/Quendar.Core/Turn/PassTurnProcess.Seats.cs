namespace Quendar.Core;

// Whose move comes next, and whether the month comes first.
public static partial class PassTurnProcess
{
    /// <returns>Whether the month is due.</returns>
    private static bool EndMove()
    {
        var isHotSeat = game.typeOfGamePlaying == GameType.HotSeat && game.db.checkHotSeatPlayersTable() > 0;
        if (!isHotSeat && game.typeOfGamePlaying != GameType.Online)
        {
            SaveManager.PlayerSettings.buy = 0;
            return true;
        }

        if (PassTurnFunctions.getHumanPlayerNumber() > 0 && game.X.Civilians <= 0)
            game.playerStatus[game.playerTurn] = Player.SeatOut;
        var monthIsDue = Player.checkRunAI() || game.initiateTurn || (isHotSeat && LastSeatHasJustFallen());
        game.initiateTurn = false;
        game.playerTurn = Player.getPlayingPlayer();
        if (monthIsDue)
            CloseRound();

        PutEmptySeatsOut();
        if (isHotSeat)
            game.updateHotSeatPlayersDataDone();
        game.db.readyPassTurnMultiplayer1();
        return monthIsDue;
    }

    /// <summary>The seat before it did not close the round, since this one was still in play then.</summary>
    private static bool LastSeatHasJustFallen() => Player.LastSeatInPlay() is > 0 and var last && last < game.playerTurn;

    private static void CloseRound()
    {
        game.actualTurnNumber = game.gameTurnNumber;
        game.db.readyPassTurnMultiplayer2(game.gameTurnNumber - 1);
        game.gameTurnNumber++;
        SaveManager.PlayerSettings.buy = Multiplayer.totalActivePlaying() < 2 ? 1 : 0;
    }

    /// <summary>
    /// Seats whose country has fallen go out, by the rule that the server holds every upload to; so do seats that were
    /// never taken, which hold no country.
    /// </summary>
    private static void PutEmptySeatsOut()
    {
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            if (WorldEnding.HasFallen(SaveManager.game, game.countrySelect[seat]))
                game.playerStatus[seat] = Player.SeatOut;
        }
    }
}
