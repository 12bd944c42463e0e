namespace Quendar.Core;

/// <summary>
/// The steps of one attack by X on Y that are the same for a player and for the computer. Both countries and their
/// relations rows must be loaded, and X's border row too when aircraft are sent.
/// </summary>
internal static class Strike
{
    /// <summary>Fights the operation out and stores both countries, both relations rows and any blockade or framing.</summary>
    public static BattleReport Carry(WarOperation operation, int missiles)
    {
        var report = War.WarOP(operation, missiles, FliesFromCarriers(operation));
        if (operation == WarOperation.StormAtSea && report.BlockadeY)
            Blockades.Impose(game.Y.PlayerID);
        if (operation == WarOperation.CommandoAttack && report.WarWin)
            FrameAnotherCountry(report);

        game.X.Store();
        game.RelationsX.Store();

        // Against rebels, Y is only an outdated copy of X.
        if (operation != WarOperation.AttackRebels)
        {
            game.Y.Store();
            game.RelationsY.Store();
        }

        return report;
    }

    /// <summary>Whether X's aircraft can get to a country.</summary>
    public static bool IsInRange(int targetId) => game.BordersX[targetId].IsNeighbour || game.X.AircraftCarriers > 0;

    /// <summary>Notes that X has attacked Y this turn.</summary>
    public static void MarkTarget()
    {
        game.WarOps.Load(game.X.PlayerID);
        game.WarOps[game.Y.PlayerID] = 1;
        game.WarOps.Store();
    }

    /// <summary>Takes Y out of the game for want of civilians, and keeps X's relations row abreast of that.</summary>
    public static void LoseTarget()
    {
        Losing.updateLosing(game.Y.PlayerID, Relation.NoCivilians);
        game.RelationsX.Load(game.X.PlayerID);
    }

    /// <summary>The levels by which the continent's relations with the author of an atrocity fall.</summary>
    public static int Outrage(BattleReport report) => report.CiviliansLostY switch
    {
        < 1000 => 0,
        < 10_000 => 1,
        < 100_000 => 2,
        _ => 3,
    };

    public static void Publish(WarOperation operation, BattleReport report, long[] warData) =>
        game.addWarNews(game.X.PlayerID, game.Y.PlayerID, operation, report.WarWin ? 1 : 0, report.WarStatus ? 1 : 0, warData);

    private static bool FliesFromCarriers(WarOperation operation) =>
        operation.IsAirborne
        && !game.BordersX[game.Y.PlayerID].IsNeighbour
        && game.X is { AircraftCarriers: > 0, TechAircraftCarriers: > 0 };

    /// <summary>The raid is blamed on a country the target already hates. With nobody to blame it has failed.</summary>
    private static void FrameAnotherCountry(BattleReport report)
    {
        var ownId = game.X.PlayerID;
        var framedId = Map.selectRandomTargetCountry(ownId, Relation.None, Relation.Tense, ownId, game.RelationsY.Cells);
        report.targetCountryFrame = framedId;
        report.WarWin = framedId > 0;
        if (!report.WarWin)
            return;

        game.RelationsY[framedId] = Relation.War;
        game.RelationsZ.Load(framedId);
        game.RelationsZ[game.Y.PlayerID] = Relation.War;
        game.RelationsZ.Store();
    }
}
