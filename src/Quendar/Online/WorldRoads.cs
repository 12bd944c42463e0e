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
        return ServerWait.Send(waiting, ServerAsks.Download with
        {
            Post = () =>
            {
                game.continueTheGamePlay = false;
                game.PostGameMultiplayerGetGameData();
            },
            Answered = showGameMultiplayerOnlineGameLobby.Enter,
        });
    }

    /// <summary>Opens the pre-game lobby of the current world, or its game when the record says it has begun.</summary>
    public static void EnterWorld(Screen waiting)
    {
        if (game.gameStarted == (int)WorldState.Playing)
        {
            ContinueTheGame(waiting);
            return;
        }
        App.Instance.Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive(), stopSound: false);
    }
}
