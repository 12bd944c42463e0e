/*
 * Settles the mission that WorldMissions.selectMission started. getMissionResults rolls against
 * the points gathered, records a success, clears the selection and stores the missions. Only then
 * does Reward change the country in X, in memory, and hand back the sum that the news will quote.
 * A failure changes nothing in the country.
 */
namespace Quendar.Core;

// How a world mission turns out, and what it brings.
public static partial class News
{
    private const int LevelsFromIntelligence = 10;

    private static readonly Tech[] RaisedByIntelligence =
        [Tech.Science, Tech.Industry, Tech.Espionage, Tech.CounterEspionage, Tech.Robots];

    /// <summary>
    /// Ends the running mission of the country loaded in X and in <see cref="Kelvra_Handler.Missions"/>, and stores the missions.
    /// The caller stores X.
    /// </summary>
    public static GeneralEvent getMissionResults(int playerID)
    {
        var missions = game.Missions;
        var mission = missions._missionSelected;
        // Succeeds with points out of SuccessRate, so a higher rate is harder: 50 points against
        // 200 win one time in four, and 200 or more win for certain. A mission without terms fails
        // unrolled.
        var succeeded = Constants.WorldMissions.TryGetValue(mission, out var terms)
            && Dice.Roll(terms.SuccessRate) <= missions.PointsOf(mission);

        if (succeeded)
            missions._missionStatus[(int)mission] = 1;
        // Frees the country to start another mission. The points stay, so a new attempt at a
        // failed one builds on them.
        missions._missionSelected = WorldMission.None;
        game.updateWorldMissions();

        return succeeded
            ? new(GeneralNewsType.MissionSucceeded + (int)mission, Reward(mission, playerID, game.X))
            : new(GeneralNewsType.MissionFailed + (int)mission);
    }

    /// <summary>
    /// Throws for a technology without a MaxLevel, so only those that have one may go into ToTop or
    /// RaisedByIntelligence.
    /// </summary>
    private static int Top(Tech tech) => Constants.Technologies[tech].MaxLevel!.Value;

    /// <summary>Gives the reward, and returns the money that was part of it.</summary>
    private static int Reward(WorldMission mission, int playerID, Country country)
    {
        switch (mission)
        {
            case WorldMission.QuantumComputer:
                ToTop(Tech.Science, Tech.CounterEspionage);
                break;
            case WorldMission.MoonBase:
                ToTop(Tech.Space, Tech.Robotics, Tech.Robots);
                country[Unit.AntiBallisticMissiles] += 100_000;
                break;
            case WorldMission.DetectLife:
                ToTop(Tech.Space, Tech.BiologicalWarHead, Tech.ChemicalWarHead);
                WinAdmiration(levels: 5);
                break;
            case WorldMission.Ark:
                // Has to come before WinAdmiration, which reads the civilians: a country that had
                // none still wins admiration here.
                country.Civilians += 100_000_000;
                country.Troops += 10_000_000;
                ToTop(Tech.Troops);
                WinAdmiration(levels: 10);
                break;
            case WorldMission.AlienTechnology:
                ToTop(Tech.Energy, Tech.Education, Tech.MilitaryIndustry);
                break;
            case WorldMission.SpaceStation:
                ToTop(Tech.Industry, Tech.Jets);
                country[Unit.BallisticMissiles] += 100_000;
                break;
            case WorldMission.HumanGenome:
                ToTop(Tech.Agriculture);
                country.Civilians += 50_000_000;
                break;
            case WorldMission.ArtificialIntelligence:
                country.TechEducation += LevelsFromIntelligence;
                country.TechAgriculture += LevelsFromIntelligence;
                // Unlike the two raises above, these stop at the top: with a top of 50, level 45
                // gains 5 rather than 10.
                foreach (var tech in RaisedByIntelligence)
                    country[tech] = Math.Min(country[tech] + LevelsFromIntelligence, Top(tech));
                break;
            case WorldMission.OceanTreasures:
                var treasure = Functions.generateNum(50_000, 100);
                country.AddMoney(treasure);
                // The one case with a sum for the news; the others fall through to 0.
                return treasure;
            case WorldMission.HolyArtefacts:
                WinAdmiration(levels: 3);
                break;
            case WorldMission.Teleportation:
                ToTop(Tech.Espionage, Tech.SeaInvasion);
                break;
            case WorldMission.Machines:
                ToTop(Tech.Robots, Tech.Robotics);
                country[Unit.Robots] += 100_000;
                break;
        }

        return 0;

        void ToTop(params ReadOnlySpan<Tech> techs)
        {
            foreach (var tech in techs)
                country[tech] = Top(tech);
        }

        void WinAdmiration(int levels)
        {
            // A country without civilians gets no better relations, but keeps the rest of its
            // reward.
            if (country.Civilians > 0)
                Diplomacy.quickImproveRelations(playerID, levels);
        }
    }
}
