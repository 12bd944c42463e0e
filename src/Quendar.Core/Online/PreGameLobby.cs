namespace Quendar.Core;

/// <summary>
/// The rules of a world before its game: which choices of country stand, who may remove whom and start, and when
/// the lobby reloads the world's record by itself. The screen shows the record and sends what these rules ask.
/// </summary>
public sealed class PreGameLobby
{
    public LobbyReload Reload { get; } = new();

    /// <summary>Whether the player created the world, and so removes players, deletes it and starts it.</summary>
    public static bool IsCreator => game.uID == game.creatorUID;

    /// <summary>
    /// Whether the world may start, as the server's last record says: the creator's, every seat joined and every
    /// country chosen.
    /// </summary>
    public static bool CanStart => IsCreator && game.playersJoined == game.playersTotal && Multiplayer.checkIfAllSelectedCountries();

    /// <summary>
    /// The lobby waits on other players until the world has begun: to join, to choose, or for its creator to start,
    /// and a start moves each of them on to the game. The country picker and the profile card in between change
    /// nothing of that.
    /// </summary>
    public static bool IsWaiting => game.gameStarted == (int)WorldState.Open;

    /// <summary>
    /// Clears the choices that repeat a lower seat's country, and says whether there were any. Two players can claim
    /// one country between two reloads; the lower seat keeps it.
    /// </summary>
    public static bool RepairDuplicates()
    {
        var repaired = false;
        for (var seat = 1; seat <= TblHotSeatPlayers.SeatCount; seat++)
        {
            if (game.countrySelect[seat] < 1)
                continue;
            for (var other = seat + 1; other <= TblHotSeatPlayers.SeatCount; other++)
            {
                if (game.countrySelect[other] == game.countrySelect[seat])
                    (game.countrySelect[other], repaired) = (0, true);
            }
        }
        return repaired;
    }

    /// <summary>
    /// Whether the creator may remove the player of this seat; if so, the removal names the player. The seats change
    /// only with the record that the server sends after it has taken the removal.
    /// </summary>
    public static bool PrepareKick(int seat)
    {
        if (!IsCreator || seat is < 2 or > TblHotSeatPlayers.SeatCount || game.playerID[seat] < 1 || game.playerID[seat] == game.uID)
            return false;
        game.selectedPlayerKick = game.playerID[seat];
        return true;
    }

    /// <summary>The server has taken the removal; the reload that follows shows the seat empty.</summary>
    public static void Kicked() => (game.worldKickStatus, game.selectedPlayerKick) = (0, 0);
}
