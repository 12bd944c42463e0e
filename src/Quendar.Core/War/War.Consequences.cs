namespace Quendar.Core;

public static partial class War
{
    private const int LowestStanding = 1;

    /// <summary>The levels lost with every outside power when the dead outnumber the last step of the table.</summary>
    private const int LevelsLostForMassacre = 7;

    /// <summary>A chance of 1 marks an operation that leaves no trace.</summary>
    private const int LeastChanceForWar = 2;

    private static void ApplyConsequences(WarOperation operation, BattleReport report)
    {
        // Nobody can be blamed for the weather.
        if (report.CiviliansLostY > 0 && operation != WarOperation.Hurricane)
            LoseStandingWithAll(LevelsLostFor(report.CiviliansLostY));
        if (operation == WarOperation.AttackRebels)
            RiskProtest(report);
        if (report.ChanceForWar >= LeastChanceForWar && Dice.Chance(report.ChanceForWar))
            StartWar(report);

        game.RelationsX.Data = [.. game.RelationsX.Cells];
        game.RelationsY.Data = [.. game.RelationsY.Cells];
    }

    private static int LevelsLostFor(long civiliansKilled) => Constants.WarCiviliansLostSP
        .Where(step => civiliansKilled <= step.Civilians)
        .Select(step => step.Levels)
        .FirstOrDefault(LevelsLostForMassacre);

    private static void LoseStandingWithAll(int levels)
    {
        foreach (var power in CountryId.OutsidePowers)
            game.X.RelationsWith(power) = Math.Max(game.X.RelationsWith(power) - levels, LowestStanding);
    }

    /// <summary>Now and then a power objects to a crackdown; if it has no goodwill left to withdraw, all five do.</summary>
    private static void RiskProtest(BattleReport report)
    {
        report.RandomChanceForDecreaseRelations = Dice.Roll(100);
        if (report.RandomChanceForDecreaseRelations > Constants.SuperPowersChanceTpDecreaseRelations)
            return;

        var powers = CountryId.OutsidePowers;
        var picked = (Dice.Roll(100) - 1) * powers.Count / 100;
        ref var standing = ref game.X.RelationsWith(powers[picked]);
        if (standing > LowestStanding)
        {
            standing -= Constants.SuperPowersDecreaseRelations;
            report.SuperPowerSelect = picked + 1;
        }
        else
        {
            LoseStandingWithAll(Constants.SuperPowersDecreaseRelations);
            report.SuperPowerSelect = powers.Count;
        }
    }

    private static void StartWar(BattleReport report)
    {
        if (CountryId.IsCountry(game.X.PlayerID))
            game.RelationsY[game.X.PlayerID] = Relation.War;
        if (CountryId.IsCountry(game.Y.PlayerID))
            game.RelationsX[game.Y.PlayerID] = Relation.War;
        report.WarStatus = true;
    }
}
