using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The lists that the worlds lobby shows: the one world search, and the worlds the player is in. The screen that asks
/// waits, open, for the answer, then the worlds lobby shows the worlds; the search fields are zeroed on the way.
/// </summary>
internal static class WorldLists
{
    /// <summary>Whether a picker serves the search of this kind rather than the world being created.</summary>
    public static bool Serves(WorldSearchOption option) =>
        game.typeOfGamePlaying == GameType.Online && game.searchOption == (int)option;

    /// <summary>Searches by one kind and its value; all worlds take no value.</summary>
    public static ServerWait Send(Screen waiting, WorldSearchOption option, int value = 0)
    {
        Zero();
        game.searchOption = (int)option;
        ValueOf(option) = value;
        // The answer is no list of the player's own worlds, whose rows would all be played rather than joined.
        game.worldContinuePlayStatus = 0;
        if (option == WorldSearchOption.All)
        {
            game.checkForCountDownInCountriesSelect = false;
            Multiplayer.resetWorldParameters(WorldReset.Record);
        }
        return ServerWait.Send(waiting, new ServerAsk(game.PostGameMultiplayerSearchWorld, game => ref game.worldSearchStatus)
        {
            Answered = () =>
            {
                Zero();
                App.Instance.Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false);
            },
            Refusals = ServerWait.RefusalsOf<WorldListAnswer>(),
        });
    }

    /// <summary>Asks for the worlds the player is in, and shows them in the worlds lobby.</summary>
    public static ServerWait ContinueList(Screen waiting)
    {
        Zero();
        (game.checkForCountDownInCountriesSelect, game.worldSearchStatus) = (false, 0);
        Multiplayer.resetWorldParameters(WorldReset.Record);
        return ServerWait.Send(waiting, new ServerAsk(game.PostGameMultiplayerContinuePlayWorlds, game => ref game.worldContinuePlayStatus)
        {
            Answered = () => App.Instance.Open<showGameMultiplayerOnlineWorldsLobby>(stopSound: false),
            Refusals = ServerWait.RefusalsOf<WorldListAnswer>(),
        });
    }

    private static void Zero()
    {
        (game.searchOption, game.searchWorldID, game.searchPlayerID, game.searchNumPlayers) = (0, 0, 0, 0);
        (game.searchScenario, game.searchTurnTime, game.searchWinCondition, game.worldSearchStatus) = (0, 0, 0, 0);
    }

    private static ref int ValueOf(WorldSearchOption option)
    {
        switch (option)
        {
            case WorldSearchOption.WorldId: return ref game.searchWorldID;
            case WorldSearchOption.PlayerId: return ref game.searchPlayerID;
            case WorldSearchOption.HumanPlayers: return ref game.searchNumPlayers;
            case WorldSearchOption.Scenario: return ref game.searchScenario;
            case WorldSearchOption.TurnTime: return ref game.searchTurnTime;
            case WorldSearchOption.WinConditions: return ref game.searchWinCondition;
            default: return ref game.searchOption;
        }
    }
}
