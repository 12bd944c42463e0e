/*
 * Holds the table that ties each mission to its name, picture and two results, and answers lookups
 * in both directions. Menus go from a mission to its text, picture and price; the news goes from a
 * result back to its mission through MissionOf, which searches the same table. Resolve reads the
 * table too, to turn a roll into a result. Prices, base chances and scores come from
 * Constants.SpyMissions instead, so a mission needs an entry in both places. Unknown codes get a
 * fallback rather than an exception.
 */
using static Quendar.Core.SpyResult;

namespace Quendar.Core;

/// <summary>The spy missions: their names, pictures and prices, how one is resolved, and what follows from it.</summary>
public static partial class Spy
{
    /// <summary>
    /// Without an entry here Resolve returns None and applies no effect, although SpyOP has already
    /// taken the price. MissionOf returns the first match, so a result must not be shared between
    /// two missions; the satellite can use one result twice because both belong to it.
    /// CivilTechnologyIntelligence has no entry, so pass it through FirstForm before asking
    /// CheckSpyImage for a picture.
    /// </summary>
    private static readonly Dictionary<SpyMission, Entry> Missions = new()
    {
        [SpyMission.MilitaryIntelligence] = new(Texts._spy_mission1, "spy1", MilitaryIntelligence, MilitaryIntelligenceFailed),
        [SpyMission.EconomicIntelligence] = new(Texts._spy_mission2, "spy2", EconomicIntelligence, EconomicIntelligenceFailed),
        [SpyMission.TechnologyIntelligence] =
            new(Texts._spy_mission3, "spy3", MilitaryTechnologyIntelligence, TechnologyIntelligenceFailed),
        [SpyMission.BombAirBase] = new(Texts._spy_mission4, "spy4", AirBaseBombed, AirBaseFailed),
        [SpyMission.SabotageWarheads] = new(Texts._spy_mission5, "spy5", WarheadsSabotaged, WarheadsFailed),
        [SpyMission.DamageEconomy] = new(Texts._spy_mission6, "spy6", EconomyDamaged, EconomyFailed),
        [SpyMission.StealMoney] = new(Texts._spy_mission7, "spy_steal_money", MoneyStolen, TheftFailed),
        [SpyMission.CauseDissension] = new(Texts._spy_mission8, "spy_cause_dissension", DissensionCaused, DissensionFailed),
        [SpyMission.FrameCountry] = new(Texts._GAMEDETX528, "spy_frame_other_country", CountryFramed, FramingFailed),
        [SpyMission.SabotageMissiles] = new(Texts._spy_mission10, "spy10", MissilesSabotaged, MissilesFailed),
        [SpyMission.AssassinateLeader] = new(Texts._spy_mission11, "spy11", LeaderAssassinated, AssassinationFailed),
        [SpyMission.EncourageRevolution] = new(Texts._GAMEUPDATE1029, "icon_encourage_revolution", Revolution, RevolutionFailed),
        [SpyMission.SupportRebels] = new(Texts._GAMEDETX194, "spy13", RebelsSupported, RebelSupportFailed),
        [SpyMission.Satellite] = new(Texts._launch_satellite, "spy_satellite", SatelliteView, SatelliteView),
        [SpyMission.Uav] = new(Texts._GAMEDETX674, "spy_uav", UavView, UavFailed),
        [SpyMission.RigElections] = new(Texts._GAMEDETX881, "spy_rig_elections", ElectionsRigged, RiggingFailed),
        [SpyMission.InfiltrateRebels] = new(Texts._GAMEDETX889, "spy_infiltrate_rebels", RebelsInfiltrated, InfiltrationFailed),
        [SpyMission.CyberAttack] = new(Texts._new_update11, "spy_cyber_attack", CyberAttack, CyberAttackFailed),
    };

    /// <summary>
    /// A mission left out counts as switched on. That covers the three intelligence missions, the
    /// cyber attack, the satellite and the UAV; the menu tests the last two by technology or stock,
    /// and by price.
    /// </summary>
    private static readonly Dictionary<SpyMission, GameOption> Switches = new()
    {
        [SpyMission.BombAirBase] = GameOption.SpyBombAirBase,
        [SpyMission.SabotageWarheads] = GameOption.SpySabotageWarheads,
        [SpyMission.DamageEconomy] = GameOption.SpyDamageEconomy,
        [SpyMission.StealMoney] = GameOption.SpyStealMoney,
        [SpyMission.CauseDissension] = GameOption.SpyCauseDissension,
        [SpyMission.FrameCountry] = GameOption.SpyFrameCountry,
        [SpyMission.SabotageMissiles] = GameOption.SpySabotageMissiles,
        [SpyMission.AssassinateLeader] = GameOption.SpyAssassinateLeader,
        [SpyMission.EncourageRevolution] = GameOption.SpyEncourageRevolution,
        [SpyMission.SupportRebels] = GameOption.SpySupportRebels,
        [SpyMission.RigElections] = GameOption.SpyRigElections,
        [SpyMission.InfiltrateRebels] = GameOption.SpyInfiltrateRebels,
    };

    /// <summary>
    /// With no mission chosen, the missing entry gives null and the result is the prompt to choose
    /// one.
    /// </summary>
    public static string CheckSpyMissionText(SpyMission selectedMission) =>
        Missions.GetValueOrDefault(selectedMission)?.Name ?? Texts._choose_mission;

    /// <summary>
    /// Falls back to a general spy icon, so the caller gets a picture name even before a choice;
    /// CheckSpyImage returns null in the like case.
    /// </summary>
    public static string CheckSpyMissionImage(SpyMission selectedMission) =>
        Missions.GetValueOrDefault(selectedMission)?.Picture ?? "spyicon";

    /// <summary>In millions; 0 for a code that is no mission.</summary>
    public static int CheckSpyMissionCost(SpyMission selectedMission) =>
        Constants.SpyMissions.GetValueOrDefault(selectedMission)?.Cost ?? 0;

    /// <summary>The picture of a result in the news, if it has one.</summary>
    public static string? CheckSpyImage(SpyResult SpyImage) => Missions.GetValueOrDefault(MissionOf(SpyImage))?.Picture;

    /// <summary>Whether the sender got what it wanted.</summary>
    public static bool IsSuccess(SpyResult result) =>
        result is Investigation or CivilTechnologyIntelligence
        || Missions.GetValueOrDefault(MissionOf(result))?.Success == result;

    /// <summary>Technology intelligence has two successes, which are told alike. Any other result stays as it is.</summary>
    public static SpyResult FirstForm(SpyResult result) =>
        result == CivilTechnologyIntelligence ? MilitaryTechnologyIntelligence : result;

    /// <summary>The mission that has this result as its first success or as its failure; none for other codes.</summary>
    internal static SpyMission MissionOf(SpyResult result) =>
        Missions.FirstOrDefault(mission => mission.Value.Success == result || mission.Value.Failure == result).Key;

    /// <summary>Whether the mission's option switch is on, or it has none.</summary>
    internal static bool IsSwitchedOn(SpyMission mission) =>
        !Switches.TryGetValue(mission, out var option) || game.Options.IsOn(option);

    /// <summary>
    /// A class rather than a struct, so a failed lookup gives null and the ?. and ?? fallbacks
    /// above work. Success and Failure have the same type, so swapping them in a table row still
    /// compiles. Failure also stands for a good roll that found nothing to hit.
    /// </summary>
    private sealed record Entry(TextKey Name, string Picture, SpyResult Success, SpyResult Failure);
}
