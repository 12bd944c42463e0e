namespace Quendar.Core;

public static partial class WarAttackByUnit
{
    /// <summary>Losses of up to so many troops leave no prisoners.</summary>
    private const int LossesWithoutPrisoners = 100;

    /// <summary>
    /// Fights a full-scale battle: each side strikes in turn with jets, helicopters, artillery, submarines and ships, and
    /// then the ground forces meet. The reserves, anti-air, aircraft and fleets of both countries' working copies are brought
    /// up to date, and prisoners recorded. The surviving <see cref="Army.LandUnits"/> stay in the armies, for the caller to
    /// place at the border or at home.
    /// </summary>
    /// <param name="attacker">X, with the land forces that take part.</param>
    /// <param name="defender">Y, likewise.</param>
    /// <param name="seaInvasion">The attacker comes from the sea.</param>
    public static BattleReport FullScaleAttack(Army attacker, Army defender, bool seaInvasion)
    {
        var report = new BattleReport { LostX = attacker.Lost, LostY = defender.Lost };

        if (seaInvasion)
            FightInTheAirFromTheSea(attacker, defender, report);
        else
            FightInTheAir(attacker, defender, report);
        ArtilleryBarrage(attacker, defender, report);
        ArtilleryBarrage(defender, attacker, report);
        SubmarinesAttack(attacker, defender);
        SubmarinesAttack(defender, attacker);
        NavalAttack(attacker, defender, report);
        NavalAttack(defender, attacker, report);
        report.WarWin = LandPowerBattle(attacker, defender);

        report.BlockadeX = defender.HasNavy && !attacker.HasNavy;
        report.BlockadeY = attacker.HasNavy && !defender.HasNavy;
        report.LevelWinning = Grade(attacker, defender, report.WarWin, seaInvasion);
        if (game.Options.IsOn(GameOption.Prisoners))
        {
            report.TroopsCapturedX = TakePrisoners(holder: defender, origin: attacker);
            report.TroopsCapturedY = TakePrisoners(holder: attacker, origin: defender);
        }

        attacker.ReturnAirAndSeaForces();
        defender.ReturnAirAndSeaForces();
        return report;
    }

    private static void FightInTheAir(Army attacker, Army defender, BattleReport report)
    {
        BombingRaid(WarOperation.BombArmy, attacker, defender, report);
        BombingRaid(WarOperation.BombArmy, defender, attacker, report);
        SeekAndDestroy(attacker, defender, report);
        SeekAndDestroy(defender, attacker, report);
    }

    /// <summary>An invasion brings only the jets its carriers hold, and neither anti-air nor helicopters.</summary>
    private static void FightInTheAirFromTheSea(Army attacker, Army defender, BattleReport report) =>
        attacker.Limit(Unit.Jets, attacker.CarrierCapacity(AircraftPerCarrierLevel), () =>
            attacker.Limit(Unit.AntiAir, 0, () =>
                attacker.Limit(Unit.Helicopters, 0, () => FightInTheAir(attacker, defender, report))));

    private static int Grade(Army attacker, Army defender, bool attackerWon, bool seaInvasion)
    {
        if (attackerWon)
            return attacker[Unit.Troops] > 0 ? GradeVictory(attacker, defender, canConquer: true) : 0;

        // An invasion that is thrown back into the sea does not cost the invader its country.
        return defender[Unit.Troops] > 0 ? GradeVictory(defender, attacker, canConquer: !seaInvasion) : 0;
    }

    private static int GradeVictory(Army winner, Army loser, bool canConquer)
    {
        if (loser[Unit.Troops] <= Constants.MinimumTroopsLeftLost)
            return canConquer && loser.Country.Reserves <= Constants.MinimumReservesLeftLost ? BattleReport.DecisiveLevel : 0;

        var margin = loser.Lost[Unit.Troops] - winner.Lost[Unit.Troops];
        return margin <= 0 ? 1 : 2 + Constants.WinningTroopsLevel.Count(level => margin > level);
    }

    /// <summary>Now and then some of the missing turn out to be prisoners; returns how many.</summary>
    private static int TakePrisoners(Army holder, Army origin)
    {
        var lost = origin.Lost[Unit.Troops];
        if (lost <= LossesWithoutPrisoners || !Dice.Chance(Constants.ChancePoWCapture))
            return 0;

        var captured = int.CreateSaturating(lost * Constants.PoWCaptureRate);
        origin.Lost[Unit.Troops] -= captured;
        Prisoners.AddCapturedPoWs(holder.Country.PlayerID, origin.Country.PlayerID, captured);
        return captured;
    }
}
