using System.Globalization;

namespace Quendar.Core;

// The steps that a player's mission and a computer's have in common.
public static partial class Spy
{
    /// <summary>The defence of the target that rules the mission out, if it has one.</summary>
    internal static MessageCode? DefenceAgainst(SpyMission mission, Country target) => mission switch
    {
        SpyMission.Satellite or SpyMission.Uav when target.TechBlackout >= 1 => MessageCode.TargetHasBlackout,
        SpyMission.AssassinateLeader when target.TechUzbekGuards >= 1 => MessageCode.TargetHasGuards,
        SpyMission.StealMoney when target.TechSafeBank >= 1 => MessageCode.TargetHasSafeBank,
        _ => null,
    };

    /// <summary>Resolves a mission of X against Y, stores both, applies what reaches beyond them and writes the news.</summary>
    /// <param name="mission">Any but the satellite and the UAV.</param>
    /// <param name="closestFramed">The closest relation with the target that a framed country may have.</param>
    internal static SpyOutcome CarryOut(SpyMission mission, Relation closestFramed)
    {
        var outcome = SpyOP(game.X, game.Y, mission, CheckSpyMissionCost(mission));
        game.X.Store();
        if (mission != SpyMission.InfiltrateRebels)
            StoreTarget();

        if (outcome.SpyIndex == SpyResult.CountryFramed)
            outcome = Frame(outcome, closestFramed);
        if (outcome.SpyIndex == SpyResult.ElectionsRigged)
            ForceAlliance(outcome);

        game.addSpyNews(outcome.attackerID, outcome.defenderID, mission, outcome.SpyIndex, SpyData(outcome));
        if (outcome.SpyIndex == SpyResult.LeaderAssassinated)
            Losing.updateLosing(outcome.defenderID, Relation.Destroyed);
        return outcome;
    }

    private static void StoreTarget()
    {
        game.Y.Civilians = Math.Max(0, game.Y.Civilians);
        game.Y.Store();
        game.SpyOps.Load(game.X.PlayerID);
        game.SpyOps[game.Y.PlayerID] = 1;
        game.SpyOps.Store();
    }

    /// <summary>Sets the target against a third country, whose id becomes the amount. With nobody to blame, it fails.</summary>
    private static SpyOutcome Frame(SpyOutcome outcome, Relation closestFramed)
    {
        var (attackerId, targetId, levels) = (outcome.attackerID, outcome.defenderID, outcome.Figures.SpyData2);
        game.RelationsY.Load(targetId);
        var targetCountryFrame =
            Map.selectRandomTargetCountry(attackerId, Relation.Hostile, closestFramed + 1, attackerId, game.RelationsY.Data);
        if (targetCountryFrame < 1)
            return outcome with { SpyIndex = SpyResult.FramingFailed };

        game.RelationsZ.Load(targetCountryFrame);
        Sour(game.RelationsY, targetCountryFrame, levels);
        Sour(game.RelationsZ, targetId, levels);
        return outcome with { Figures = Amount(targetCountryFrame) };
    }

    private static void Sour(RowSlot<Relation> row, int otherId, int levels)
    {
        row[otherId] = (Relation)Math.Max((int)Relation.War, (int)row[otherId] - levels);
        row.Store();
    }

    private static void ForceAlliance(SpyOutcome outcome)
    {
        Diplomacy.quickUpdateRelations(outcome.attackerID, outcome.defenderID, Relation.Alliance);
        game.RelationsX.Load(outcome.attackerID);
    }

    /// <summary>The packed list of the news record, which <see cref="SpyFigures.Of"/> reads.</summary>
    private static string SpyData(SpyOutcome outcome)
    {
        var (figures, odds) = (outcome.Figures, outcome.Odds);
        long[] numbers = outcome.SpyIndex switch
        {
            SpyResult.MilitaryIntelligence or SpyResult.EconomicIntelligence or SpyResult.MilitaryTechnologyIntelligence
                or SpyResult.WarheadsSabotaged =>
            [
                odds.Chance, figures.SpyData2, odds.Adjustment, odds.Gap, figures.SpyHitTechType,
                game.X.TechEspionage, game.Y.TechCounterEspionage,
            ],
            SpyResult.Revolution or SpyResult.RevolutionFailed =>
                [figures.TroopsLostY, figures.APCsLostY, figures.TanksLostY, figures.RebelsJoin, figures.RebelsLeaving],
            _ => [figures.SpyData2],
        };
        return Functions.convertArrayToString2(numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
    }
}
