namespace Quendar.Core;

/// <summary>The phase of the month in which the forces at the fronts fight, whoever leads their countries.</summary>
public static partial class PassTurnTotalWarsStart
{
    /// <summary>Fights one full-scale battle on each front where the country has troops.</summary>
    public static void run(int id)
    {
        if (!game.CheckActivePlayer[id])
            return;

        game.RelationsX.Load(id);
        if (Map.CountriesAtWarX() < 1)
            return;

        game.X.Load(id);
        if (game.X.Civilians < 1)
            return;

        // The fronts are read from the working copies, so a border won this month is fought over only from the next.
        game.BordersX.Load(id);
        game.InvadeX.Load(id);
        for (var enemy = 1; enemy < Database.RowLength && game.CheckActivePlayer[id]; enemy++)
        {
            var bySea = game.InvadeX[enemy] == 1;
            var isFront = game.RelationsX[enemy] == Relation.War && (bySea || game.BordersX[enemy].IsNeighbour);
            if (isFront && game.BordersX[enemy].Troops > 0 && CanMeet(id, enemy))
                TotalWarSent(enemy, bySea);
        }
    }

    private static bool CanMeet(int attackerId, int defenderId) =>
        game.db.checkIfLoserInDB(attackerId) == 0
        && game.db.checkIfLoserInDB(defenderId) == 0
        && game.db.countTotalWarNews(attackerId, defenderId) == 0;

    /// <summary>One battle of X against a country. The border forces are changed in the stored rows themselves.</summary>
    private static void TotalWarSent(int defenderId, bool bySea)
    {
        game.Y.Load(defenderId);
        game.RelationsY.Load(defenderId);
        game.BordersY.LoadData(defenderId);
        if (game.RelationsY.Id == 0 || game.BordersX.Id == 0 || game.BordersY.Id == 0)
            return;

        var report = Fight(ref game.BordersX.Data[defenderId], ref game.BordersY.Data[game.X.PlayerID], bySea);
        if (report is { LevelWinning: BattleReport.DecisiveLevel, WarWin: true })
            Conquer(game.X, game.BordersX.Data, game.Y, game.RelationsY.Cells);
        else if (report.LevelWinning == BattleReport.DecisiveLevel)
            Conquer(game.Y, game.BordersY.Data, game.X, game.RelationsX.Cells);
        else if (report.BlockadeX || report.BlockadeY)
            Blockades.Impose(report.BlockadeX ? game.X.PlayerID : defenderId);

        game.X.Store();
        game.Y.Store();
        Strike.Publish(bySea ? WarOperation.SeaInvasion : WarOperation.FullScaleAttack, report, report.ToFullScaleWarData());
    }

    /// <summary>A landing, or an attack over an unmanned border, is met by the defender's home army.</summary>
    private static BattleReport Fight(ref BorderCell attackersBorder, ref BorderCell defendersBorder, bool bySea)
    {
        var attacker = new Army(game.X, Map.CountryLandMassX(game.X.PlayerID));
        var defender = new Army(game.Y, Map.CountryLandMassY(game.Y.PlayerID));
        var homeArmyFights = bySea || defendersBorder.Troops == 0;
        Muster(attacker, attackersBorder);
        if (!homeArmyFights)
            Muster(defender, defendersBorder);

        var report = WarAttackByUnit.FullScaleAttack(attacker, defender, bySea);

        foreach (var unit in BorderCell.Units)
        {
            attackersBorder[unit] = (int)attacker[unit];
            if (homeArmyFights)
                game.Y[unit] = defender[unit];
            else
                defendersBorder[unit] = (int)defender[unit];
        }

        // A home army that has marched to the border stays there.
        if (homeArmyFights && !bySea)
            Borders.updateBordersForces(game.Y, game.BordersY.Data, WarOperation.DeployAll, game.X.PlayerID);
        return report;
    }

    private static void Muster(Army army, BorderCell border)
    {
        foreach (var unit in BorderCell.Units)
            army[unit] = border[unit];
    }
}
