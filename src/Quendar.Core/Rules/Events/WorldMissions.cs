namespace Quendar.Core;

/// <summary>Starting a world mission. <see cref="News.getMissionResults"/> ends it in the next turn pass.</summary>
public static partial class WorldMissions
{
    public static IReadOnlyList<WorldMission> All { get; } = Enum.GetValues<WorldMission>()[1..];

    /// <summary>
    /// Loads the player's country and its missions. A game from before there were missions gets its rows first.
    /// </summary>
    public static void Load()
    {
        game.getPlayingCountryData();
        if (game.db.verifyIfAddedWorldMissions() == 0)
        {
            foreach (var id in CountryId.All)
                game.addWorldMissions(id);
        }

        game.getWorldMissionsByID(game.X.PlayerID);
    }

    public static MissionState StateOf(WorldMission mission) =>
        game.Missions._missionSelected == mission ? MissionState.Running
        : game.Missions.IsAchieved(mission) ? MissionState.Achieved
        : game.Missions._missionSelected != WorldMission.None ? MissionState.Waiting
        : MissionState.Open;

    /// <summary>The chance of success with the points gathered so far, from 0 to 1.</summary>
    public static float ChanceOf(WorldMission mission) =>
        Math.Min(1, game.Missions.PointsOf(mission) / (float)Constants.WorldMissions[mission].SuccessRate);

    /// <summary>Pays for an attempt, which adds the country's science level to the mission's points for good.</summary>
    public static MessageCode? selectMission(WorldMission selectedMission)
    {
        Load();
        var (country, terms) = (game.X, Constants.WorldMissions[selectedMission]);
        if (country.Money < terms.CostMoney || country.Civilians < terms.CostCivilians || country.Troops < terms.CostTroops)
            return MessageCode.CannotAffordMission;
        if (StateOf(selectedMission) != MissionState.Open)
            return MessageCode.MissionAlreadyRunning;

        game.Missions._missionSelected = selectedMission;
        game.Missions.PointsOf(selectedMission) += country.TechScience;
        country.Money -= terms.CostMoney;
        country.Civilians -= terms.CostCivilians;
        country.Troops -= terms.CostTroops;
        country.Store();
        game.updateWorldMissions();
        return null;
    }
}
