using Quendar.Wire;

namespace Quendar;

/// <summary>One row of the worlds lobby: a world of the last list, as its record gave it.</summary>
public sealed record GameOnlineMultiplayerWorldData(
    int WorldID,
    int WorldAIAggressiveness,
    int WorldTurnTime,
    int WorldScenario,
    int WorldWinConditions,
    int WorldPassword,
    int WorldRemoveWMD,
    int WorldRemoveUnitedNations,
    int PlayerPlayingInTheWorld,
    int PlayersTotalCheck,
    int PlayersJoinedCheck,
    int GameStartedCheck)
{
    public static GameOnlineMultiplayerWorldData Of(TblMultiplayerWorlds record) => new(
        record._worldID, record._worldAIAggressiveness, record._worldTurnTime, record._worldScenario,
        record._worldWinConditions, record._worldPassword, record._worldRemoveWMD, record._worldRemoveUnitedNations,
        record._playerPlayingInTheWorld, record._playersTotal, record._playersJoined, record._gameStarted);

    /// <summary>A world the player is in: every row of the list of their own worlds, and any a search finds.</summary>
    public bool IsPlayRow => game.worldContinuePlayStatus == (int)WorldListAnswer.Listed || PlayerPlayingInTheWorld == 1;

    public bool IsFull => !IsPlayRow && PlayersJoinedCheck >= PlayersTotalCheck;

    public bool HasPassword => WorldPassword != 0;

    public bool HasNoWeapons => WorldRemoveWMD >= 2;

    public bool HasNoUnitedNations => WorldRemoveUnitedNations >= 2;

    public string ScenarioText => WorldScenario < 1
        ? Texts._scenario_none
        : Texts._scenario_named.With(("scenario", GameModes.selectedGameScenarioText(WorldScenario)));

    /// <summary>Every setting of the world, one line each, as the screen reader reads the row.</summary>
    public string Description => string.Join("\r\n",
        Language.Labelled(Texts._GAMEUPDATE1307, WorldID),
        Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(WorldAIAggressiveness)),
        Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(WorldTurnTime)),
        ScenarioText,
        Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditionsMin(WorldWinConditions)),
        Language.Labelled(Texts._MULTIPL214, PlayersTotalCheck),
        Language.Labelled(Texts._GAMEUPDATE1316, PlayersJoinedCheck),
        HasPassword ? Texts._password_state_active : Texts._password_state_not_needed,
        HasNoWeapons ? Texts._wmd_state_banned : Texts._wmd_state_allowed,
        HasNoUnitedNations ? Texts._un_state_inactive : Texts._un_state_active);
}
