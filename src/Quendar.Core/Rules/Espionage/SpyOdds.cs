namespace Quendar.Core;

/// <summary>What a mission's chance is made of: the sender's espionage against the target's counter-espionage.</summary>
/// <param name="Chance">In per cent, and not kept within 0 to 100.</param>
/// <param name="Adjustment">How far the gap moves the chance from the mission's base.</param>
/// <param name="Gap">The levels between the two; 1 when they are equal.</param>
public readonly record struct SpyOdds(int Chance, int Adjustment, int Gap)
{
    public static SpyOdds Of(SpyMission mission, int espionage, int counterEspionage)
    {
        var lead = espionage - counterEspionage;
        var adjustment = Math.Abs(lead) * StepOf(mission);
        var chance = mission switch
        {
            SpyMission.Satellite or SpyMission.Uav => 0,
            _ when !Constants.SpyMissions.ContainsKey(mission) => 0,
            SpyMission.EncourageRevolution => NeverBelowBase(Constants.SpyEncourageRevolutionBonus),
            SpyMission.InfiltrateRebels => NeverBelowBase(Constants.SpyInfiltrateRebelsBonus),
            _ => Constants.SpyMissions[mission].Precent + Math.Sign(lead) * adjustment,
        };
        return new(chance, adjustment, Math.Max(1, Math.Abs(lead)));

        int NeverBelowBase(int bonus) => Constants.SpyMissions[mission].Precent + bonus + (lead > 0 ? adjustment : 0);
    }

    private static int StepOf(SpyMission mission) => mission switch
    {
        SpyMission.MilitaryIntelligence or SpyMission.EconomicIntelligence or SpyMission.TechnologyIntelligence =>
            Constants.SpyCompareEspionage,
        SpyMission.FrameCountry or SpyMission.AssassinateLeader or SpyMission.RigElections => Constants.SpyCompareAssasinate,
        _ => Constants.SpyCompareMissions,
    };
}
