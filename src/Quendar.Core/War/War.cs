namespace Quendar.Core;

/// <summary>Carries out one war operation, with what it means for the score, the outside powers and the peace.</summary>
public static partial class War
{
    private const int Certain = 100;

    /// <summary>Each operation that is fought out: how it is resolved, and its stakes.</summary>
    private static readonly Dictionary<WarOperation, (Attack Resolve, OperationTerms Terms)> Attacks = new()
    {
        [WarOperation.BombArmy] = (Raid(WarOperation.BombArmy), Constants.WarJetsMilitary),
        [WarOperation.BombIndustry] = (Raid(WarOperation.BombIndustry), Constants.WarJetsIndustirial),
        [WarOperation.BombCities] = (Raid(WarOperation.BombCities), Constants.WarJetsCivilians),
        [WarOperation.BombWarheads] = (Raid(WarOperation.BombWarheads), Constants.WarJetsTechnology),
        [WarOperation.ArtilleryBarrage] = (WarAttackByUnit.ArtilleryBarrage, Constants.WarArtilleryBarrage),
        [WarOperation.SeekAndDestroy] = (WarAttackByUnit.SeekAndDestroy, Constants.WarSeekAndDestroy),
        [WarOperation.NavalAttack] = (WarAttackByUnit.NavalAttack, Constants.WarNavyAttack),
        [WarOperation.DeepSea] = (WarAttackByUnit.DeepSea, Constants.WarDeepSea),
        [WarOperation.Blackjack] = (WarAttackByUnit.Blackjack, Constants.WarBlackjack),
        [WarOperation.CyberAttack] = (WarAttackByUnit.CyberAttackTechnologies, new(ScoreWin: 50)),
        [WarOperation.AttackRebels] = (WarAttackByUnit.RebelsAttack, Constants.WarAttackRebels),
        [WarOperation.StealthAttack] = (WarAttackByUnit.StealthAttack, Constants.WarStealthAttack),
        [WarOperation.StormAtSea] =
            (WarAttackByUnit.SeaPowerBattle, Constants.WarStormAtSea with { ChanceWin = Certain, ChanceLose = Certain }),
        [WarOperation.CommandoAttack] = (WarAttackByUnit.CommandoAttack, Constants.WarCommandoAttack),
        [WarOperation.Hurricane] = (WarAttackByUnit.Hurricane, Constants.WarWeatherControl),
        [WarOperation.DroneSwarm] = (WarAttackByUnit.SwarmOfAttackDrones, WhateverTheOutcome(Constants.WarUAVsSwarm)),
    };

    private static readonly OperationTerms MissileTerms = Constants.WarBallisticCivilians with { ScoreLose = 100 };

    private delegate bool Attack(Army attacker, Army defender, BattleReport report);

    /// <summary>
    /// Sends an operation of the loaded country X against Y and applies it to both working copies. Their relation rows must
    /// be loaded too: an operation that starts a war is written into their cells, and their <c>Data</c> becomes a copy of
    /// the cells. Storing all four is left to the caller.
    /// An order that is not fought out here (a movement, an invasion) changes nothing and gives an empty report.
    /// </summary>
    /// <param name="operation">What is ordered.</param>
    /// <param name="missiles">How many missiles a missile strike launches.</param>
    /// <param name="fromCarriers">The aircraft fly from carriers, for want of a common border.</param>
    public static BattleReport WarOP(WarOperation operation, int missiles = 0, bool fromCarriers = false)
    {
        var attacker = new Army(game.X, Map.CountryLandMassX(game.X.PlayerID));
        var defender = new Army(game.Y, Map.CountryLandMassY(game.Y.PlayerID));
        var report = new BattleReport { LostX = attacker.Lost, LostY = defender.Lost };

        if (WarAttackByUnit.IsMissileStrike(operation))
        {
            report.WarWin = WarAttackByUnit.BallisticMissilesLaunch(operation, missiles, attacker, defender, report);
            var dead = report.LostY[Unit.Troops] + report.CiviliansLostY;
            Settle(report, MissileTerms with { ScoreWin = int.CreateSaturating(dead / Constants.WarScoreCiviliansLost) });
        }
        else if (Attacks.TryGetValue(operation, out var attack))
        {
            void Fight() => report.WarWin = attack.Resolve(attacker, defender, report);

            if (fromCarriers && CarrierWing(operation) is var (aircraft, perLevel))
                attacker.Limit(aircraft, attacker.CarrierCapacity(perLevel), Fight);
            else
                Fight();
            Settle(report, attack.Terms);
        }

        attacker.ReturnHome();
        defender.ReturnHome();
        ApplyConsequences(operation, report);
        return report;
    }

    private static Attack Raid(WarOperation operation) =>
        (attacker, defender, report) => WarAttackByUnit.BombingRaid(operation, attacker, defender, report);

    /// <summary>A failure then earns the same score, and risks the same war, as a success.</summary>
    private static OperationTerms WhateverTheOutcome(OperationTerms terms) =>
        terms with { ChanceLose = terms.ChanceWin, ScoreLose = -terms.ScoreWin };

    /// <summary>The aircraft that an operation flies, if any, and how many a carrier launches for each level.</summary>
    private static (Unit Aircraft, int PerLevel)? CarrierWing(WarOperation operation) => operation switch
    {
        WarOperation.Blackjack => (Unit.Jets, 1),
        WarOperation.DroneSwarm => (Unit.UAVs, WarAttackByUnit.AircraftPerCarrierLevel),
        _ when operation.IsAirborne => (Unit.Jets, WarAttackByUnit.AircraftPerCarrierLevel),
        _ => null,
    };

    private static void Settle(BattleReport report, OperationTerms terms)
    {
        game.X.AddScore(report.WarWin ? terms.ScoreWin : -terms.ScoreLose);
        report.ChanceForWar = report.WarWin ? terms.ChanceWin : terms.ChanceLose;
    }
}
