using Quendar.Wire;

namespace Quendar;

/// <summary>The ways into a world that the worlds lobby and the pre-game lobby share.</summary>
internal static class WorldRoads
{
    /// <summary>
    /// Downloads the game of a world that has begun and opens its in-game lobby. A world record that says its game is
    /// under way always comes here, never to the pre-game lobby, whose start would wait for a game that exists already.
    /// </summary>
    public static ServerWait ContinueTheGame(Screen waiting)
    {
        game.selectedWorldID = game.worldID;
        Multiplayer.resetWorldParameters(WorldReset.Game);
        return ServerWait.Send(
            waiting,
            () =>
            {
                (game.getGameDataStatus, game.continueTheGamePlay) = (0, false);
                game.PostGameMultiplayerGetGameData();
            },
            () => game.getGameDataStatus,
            showGameMultiplayerOnlineGameLobby.Enter,
            code => (GameGetDataAnswer)code is GameGetDataAnswer.NoSuchWorld or GameGetDataAnswer.NotAMember
                ? MessageCode.NotFoundOnServer
                : null);
    }

    /// <summary>Opens the pre-game lobby of the current world, or its game when the record says it has begun.</summary>
    /// <param name="touchReloads">Whether the lobby reloads on a touch once its countdown has run out.</param>
    public static void EnterWorld(Screen waiting, bool touchReloads)
    {
        if (game.gameStarted == (int)WorldState.Playing)
        {
            ContinueTheGame(waiting);
            return;
        }
        App.Instance.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive(touchReloads), stopSound: false);
    }
}
