/*
 * Supplies the terms of spy missions, the odds by which a computer country picks one, and the
 * limits on what a mission can do. Choice and success are separate steps: the SpyChance thresholds
 * settle which mission is tried, and Precent in SpyMissions is its own chance of success.
 * AssassinateLeader, for example, is picked on 20 rolls of 1000 and has a base chance of 1
 * percent, which makes about 1 in 5000 before other effects. Satellite, Uav and InfiltrateRebels
 * have no threshold.
 */
namespace Quendar.Core;

public static partial class Constants
{
    /// <summary>The missions. A satellite has no chance of its own.</summary>
    public static IReadOnlyDictionary<SpyMission, SpyTerms> SpyMissions { get; } = new Dictionary<SpyMission, SpyTerms>
    {
        [SpyMission.MilitaryIntelligence] = new(Cost: 25, Precent: 40, Score: 4),
        [SpyMission.EconomicIntelligence] = new(Cost: 10, Precent: 60, Score: 3),
        [SpyMission.TechnologyIntelligence] = new(Cost: 35, Precent: 35, Score: 5),
        [SpyMission.BombAirBase] = new(Cost: 75, Precent: 15, Score: 10),
        [SpyMission.SabotageWarheads] = new(Cost: 100, Precent: 10, Score: 20),
        [SpyMission.DamageEconomy] = new(Cost: 250, Precent: 17, Score: 25),
        [SpyMission.StealMoney] = new(Cost: 100, Precent: 13, Score: 15),
        [SpyMission.CauseDissension] = new(Cost: 300, Precent: 8, Score: 75),
        [SpyMission.FrameCountry] = new(Cost: 700, Precent: 5, Score: 200),
        [SpyMission.SabotageMissiles] = new(Cost: 175, Precent: 7, Score: 35),
        [SpyMission.AssassinateLeader] = new(Cost: 500, Precent: 1, Score: 1000),
        [SpyMission.EncourageRevolution] = new(Cost: 500, Precent: 1, Score: 175),
        [SpyMission.SupportRebels] = new(Cost: 50, Precent: 18, Score: 75),
        [SpyMission.Satellite] = new(Cost: 100, Precent: 0, Score: 5),
        [SpyMission.Uav] = new(Cost: 1, Precent: 20, Score: 1),
        [SpyMission.RigElections] = new(Cost: 950, Precent: 3, Score: 400),
        [SpyMission.InfiltrateRebels] = new(Cost: 200, Precent: 5, Score: 100),
        [SpyMission.CyberAttack] = new(Cost: 50, Precent: 5, Score: 15),
    };

    // A computer country's choice of mission: ascending thresholds for one roll of 1 to 1000.
    public const int SpyChanceMilitaryIntelligence = 20;
    /// <summary>
    /// Each threshold closes a band that begins just after the one before it, so a roll of 21 to 40
    /// falls here. The thresholds must be tested in ascending order, or a later band would swallow
    /// the earlier ones.
    /// </summary>
    public const int SpyChanceEconomicIntelligence = 40;
    public const int SpyChanceTechIntelligence = 60;
    public const int SpyChanceEncourageRevolution = 120;
    public const int SpyChanceCyberAttack = 160;
    public const int SpyChanceRigElections = 180;
    /// <summary>
    /// The widest band: 181 to 350, or 170 rolls of 1000. Raising this value alone widens it at the
    /// expense of SpyChanceStealMoney.
    /// </summary>
    public const int SpyChanceSupportRebels = 350;
    public const int SpyChanceStealMoney = 450;
    public const int SpyChanceCauseDissension = 520;
    public const int SpyChanceFrameOtherCountry = 600;
    public const int SpyChanceBombAirbase = 680;
    public const int SpyChanceSabotageTechnology = 750;
    public const int SpyChanceDamageEconomy = 880;
    public const int SpyChanceSabotageMissiles = 980;
    /// <summary>
    /// Has to stay at 1000, the highest roll, so that no roll is left without a mission.
    /// </summary>
    public const int SpyChanceAssassinateLeader = 1000;

    // Limits and bonuses of missions.
    public const int SpyInfiltrateRebelsBonus = 5;
    public const int SpyEncourageRevolutionBonus = 3;
    public const int MaxSpyOperationsPerCountry = 3;
    /// <summary>
    /// One value for failure whatever the mission, while the score for success comes from the
    /// mission's own row.
    /// </summary>
    public const int SpyScoreFail = 5;
    public const int MaxSpyJetsHit = 12;
    public const int MaxSpyTechHit = 5;
    /// <summary>
    /// A head count, while caps such as MaxSpyStealMoney, 10, are small numbers on another scale.
    /// The caps cannot be compared or adjusted together.
    /// </summary>
    public const int MaxSpyRebelsJoin = 500_000;
    /// <summary>
    /// At the full caps a revolution costs 8000 by the Value column of Units: 5000 for troops, 1000
    /// for 250 APCs and 2000 for 200 tanks.
    /// </summary>
    public const int MaxRevolutionTroopsHit = 5000;
    public const int MaxRevolutionAPCsHit = 250;
    public const int MaxRevolutionTanksHit = 200;
    public const int MaxSpyInfiltrateRebelsLeft = 20;
    public const int MaxSpyStealMoney = 10;
    public const int MaxSpyCauseDissension = 15;
    public const int MaxSpyFrameCountryLevels = 3;
    public const int SpyCompareEspionage = 5;
    public const int SpyCompareMissions = 3;
    public const int SpyCompareAssasinate = 1;
    /// <summary>
    /// Equal to the Precent of CyberAttack in SpyMissions but not linked to it, so a change to one
    /// leaves the other.
    /// </summary>
    public const int CyberAttacksChancePrecentStart = 5;
    public const int CyberAttacksMaxDamege = 5;
    public const int DefaultSpyInvestigateSuccess = 20;
}
