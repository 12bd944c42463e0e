namespace Quendar.Core;

// The finished worlds of the player's history: how each ended for the player, and the stored record that the results
// screen shows in place of a game.
public static partial class Multiplayer
{
    /// <summary>
    /// How a finished world ended for the player: drawn, won or lost. The world's state decides a draw first, since a
    /// drawn world's winner holds the draw's own mark and no player's id.
    /// </summary>
    public static SeatStatus HistoryResult(TblMultiplayerHistory world) =>
        (WorldState)world._gameStarted == WorldState.Drawn ? SeatStatus.Draw
        : world._worldWinner == game.uID ? SeatStatus.Winner
        : SeatStatus.Out;

    /// <summary>
    /// Puts the stored record of a finished world of the history page into the world's fields and seats, each seat
    /// marked with its end: every one drawn in a drawn world, otherwise the winner's first seat won and the rest lost.
    /// False, and nothing changes, when the page holds no such world.
    /// </summary>
    public static bool LoadStoredWorld(int worldId)
    {
        if (game.db.getMultiplayerHistoryWorldID(worldId) is not { } world)
            return false;
        (game.worldID, game.creatorUID, game.worldAIAggressiveness, game.worldTurnTime) =
            (world._worldID, world._creatorUID, world._worldAIAggressiveness, world._worldTurnTime);
        (game.worldScenario, game.worldWinConditions, game.worldRemoveWMD, game.worldRemoveUnitedNations) =
            (world._worldScenario, world._worldWinConditions, world._worldRemoveWMD, world._worldRemoveUnitedNations);
        (game.worldPassword, game.playersTotal, game.playersJoined, game.gameStarted) =
            (world._worldPassword, world._playersTotal, world._playersJoined, world._gameStarted);
        (game.worldLastTurnNum, game.worldWinner, game.winnerConquests, game.worldTime) =
            (world._worldLastTurnNum, world._worldWinner, world._winnerConquests, world._worldTime);
        (game.playersPlaying, game.gameTurnNumber, game.conquestCountry) = (world._playersTotal, world._worldLastTurnNum, world._winnerConquests);
        foreach (var seat in Seats)
        {
            var from = world.Players[seat];
            (game.playerID[seat], game.countrySelect[seat]) = (from._playerID, from._countrySelect);
            game.seatProfile[seat].CopyFrom(new PlayerProfile
            {
                Wins = from._playerWins,
                Losts = from._playerLosts,
                Draws = from._playerDraws,
                Score = from._playerScore,
                Rank = from._playerRank,
                InLobby = from._playerInLobby,
                Nickname = from._nickname,
                ContactAllow = from._playerContactAllow,
                ContactOption = from._playerContactOption,
                NumFriends = from._playerNumFriends,
                AreFriends = from._playerAreFriends,
                Language = from._playerLanguage,
                FromCountry = from._playerFromCountry,
                Reputation = from._playerReputation,
            });
        }
        var drawn = (WorldState)world._gameStarted == WorldState.Drawn;
        Array.Fill(game.playerStatus, (int)(drawn ? SeatStatus.Draw : SeatStatus.Out), 1, TblHotSeatPlayers.SeatCount);
        if (!drawn && Seats.FirstOrDefault(seat => IsOccupied(seat) && game.playerID[seat] == world._worldWinner) is > 0 and var won)
            game.playerStatus[won] = (int)SeatStatus.Winner;
        return true;
    }
}
