namespace Quendar.Core;

// The online worlds before their game begins: what the world screens fill in for the requests, the status that each
// request leaves for them, and the list of worlds that the worlds lobby shows.
public sealed partial class Kelvra_Handler
{
    /// <summary>The computer's countries of the world being created.</summary>
    public int AIPlayersSelect;

    /// <summary>The turn-time code of the world being created.</summary>
    public int selectedTurnTime;

    /// <summary>The win-condition code of the world being created.</summary>
    public int selectedWinConditions;

    /// <summary>The password typed at creation or for joining; the empty text for none.</summary>
    public string enterWorldPassword = "";

    /// <summary>The account whose seat the creator frees.</summary>
    public int selectedPlayerKick;

    public int createWorldStatus;
    public int deleteWorldStatus;
    public int worldJoinStatus;
    public int worldReloadStatus;
    public int worldSelectCountryStatus;
    public int worldRepairDuplicatesStatus;
    public int worldLeaveStatus;
    public int worldKickStatus;
    public int worldSearchStatus;
    public int worldContinuePlayStatus;

    /// <summary>The pre-game lobby reloads the world on its schedule only while this is set; a join sets it.</summary>
    public bool checkForCountDownInCountriesSelect;

    /// <summary>The pre-game lobby's: refresh its contents from the world fields at its next frame.</summary>
    public bool initiateReload;

    /// <summary>The worlds lobby's: rebuild its rows from the list when next shown, first removing the old ones.</summary>
    public readonly LobbyFlags worldsLobby = new();

    public int searchOption;
    public int searchWorldID;
    public int searchPlayerID;
    public int searchNumPlayers;
    public int searchScenario;
    public int searchTurnTime;
    public int searchWinCondition;

    /// <summary>The rows of the last world list.</summary>
    public int totalWorlds;

    /// <summary>One cell for each row of the last list, in which the lobby marks the rows it has placed.</summary>
    public int[] addedWorldIDToList = [];

    public void PostGameMultiplayerCreateWorld() => Net.Send(new CreateWorldRequest());

    public void PostGameMultiplayerDeleteWorld() => Net.Send(new DeleteWorldRequest());

    public void PostGameMultiplayerJoinWorld() => Net.Send(new JoinWorldRequest());

    public void PostGameMultiplayerReloadWorld() => Net.Send(new ReloadWorldRequest());

    public void PostGameMultiplayerWorldSelectCountry() => Net.Send(new SelectCountryRequest());

    public void PostGameMultiplayerWorldRepairDuplicates() => Net.Send(new RepairDuplicatesRequest());

    public void PostGameMultiplayerWorldLeave() => Net.Send(new LeaveWorldRequest());

    /// <summary>Frees the seat of <see cref="selectedPlayerKick"/>; an empty seat, with no player, sends nothing.</summary>
    public void PostGameMultiplayerWorldKick()
    {
        if (selectedPlayerKick > 0)
            Net.Send(new KickRequest());
    }

    public void PostGameMultiplayerSearchWorld() => Net.Send(new SearchWorldsRequest());

    public void PostGameMultiplayerContinuePlayWorlds() => Net.Send(new ContinuePlayWorldsRequest());
}
