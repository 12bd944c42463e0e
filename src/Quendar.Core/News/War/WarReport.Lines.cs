/*
 * Builds the loss table of a battle report, row by row, from the figures of the war event. Unit
 * rows come from a table that pairs each unit with the operations that put it at stake, and up to
 * three special rows for missiles, civilians and prisoners follow. The special rows are worked out
 * by methods that answer null when the operation has no such row.
 */
using static Quendar.Core.WarOperation;

namespace Quendar.Core;

public sealed partial class WarReport
{
    /// <summary>The operations that put each kind at stake. A full-scale battle lists all of them but the UAVs.</summary>
    private static readonly (Unit Unit, TextKey Label, WarOperation[] Operations)[] UnitLines =
    [
        (Unit.Troops, Texts._troops,
            [MissilesOnTroops, BombArmy, ArtilleryBarrage, NavalAttack, DeepSea, AttackRebels, CommandoAttack, DroneSwarm]),
        (Unit.APCs, Texts._apcs, [BombArmy, SeekAndDestroy, DroneSwarm]),
        (Unit.Tanks, Texts._tanks, [BombArmy, SeekAndDestroy]),
        (Unit.Robots, Texts._GAMEDETX578, [BombArmy, SeekAndDestroy]),
        (Unit.Artillery, Texts._artillery, [ArtilleryBarrage, SeekAndDestroy]),
        (Unit.AntiAir, Texts._antiair, [BombArmy, BombIndustry, BombCities, BombWarheads]),
        (Unit.Helicopters, Texts._helicopter, [SeekAndDestroy]),
        (Unit.UAVs, Texts._uavs, [DroneSwarm]),
        (Unit.Jets, Texts._jets, [BombArmy, BombIndustry, BombCities, BombWarheads, Blackjack]),
        (Unit.Ships, Texts._ships, [NavalAttack, DeepSea, StormAtSea]),
        (Unit.Submarines, Texts._submarine, [StealthAttack, StormAtSea]),
        (Unit.AircraftCarriers, Texts._GAMEDETX582, [StormAtSea]),
    ];

    /// <summary>
    /// Rows keep the order of UnitLines, and OfType drops the special rows that came back null. A
    /// unit at stake gets its row even when both losses are zero.
    /// </summary>
    public IEnumerable<ReportLine> Lines =>
        UnitLines.Where(line => line.Operations.Contains(war.WarType) || (IsBattleNews && line.Unit != Unit.UAVs))
            .Select(line => new ReportLine(line.Unit.Picture, line.Label, Figures.LostX[line.Unit], Figures.LostY[line.Unit]))
            .Concat(new[] { MissilesLine(), CiviliansLine(), PrisonersLine() }.OfType<ReportLine>());

    /// <summary>
    /// FullScaleAttack and SeaInvasion stand in no list of UnitLines, so the player's own report of
    /// one has no unit rows.
    /// </summary>
    private bool IsBattleNews => war.IsFullScale && !isOwn;

    /// <summary>
    /// Only the target can lose missiles here, hence the null for the attacker.
    /// </summary>
    private ReportLine? MissilesLine()
    {
        ReportLine Destroyed(Unit missiles) => new(missiles.Picture, missiles.Name, null, Figures.LostY[missiles]);
        return war.WarType switch
        {
            Blackjack => Destroyed(Unit.BallisticMissiles),
            StealthAttack => Destroyed(Unit.AntiBallisticMissiles),
            _ => null,
        };
    }

    /// <summary>
    /// The order of the arms matters: the first two need exactly one of the rebel counts above
    /// zero, and other rebel attacks fall through to the civilian dead. With 500 leaving and 0
    /// joining, the attacker shows -500, a gain, and the rebels 500. The range pattern relies on
    /// the numeric order of WarOperation.
    /// </summary>
    private ReportLine? CiviliansLine() => (war.WarType, Figures.RebelsLeaving, Figures.RebelsJoin) switch
    {
        (AttackRebels, > 0 and var leaving, 0) => new("stat_civilians", Texts._GAMEDETX2, -leaving, leaving),
        (AttackRebels, 0, > 0 and var joining) => new("stat_rebels", Texts._GAMEDETX3, joining, -joining),
        ((>= ConventionalMissiles and <= NuclearMissiles) or BombCities or AttackRebels or Hurricane, _, _) => new(
            "stat_civilians", GameModes.checkZombie(TargetId) ? Texts._new_update38 : Texts._GAMEDETX2,
            AttackerLost: 0, Figures.CiviliansLostY)
        {
            // Even the zombies' dead are spoken of as civilians.
            Spoken = Texts._civilian_losses,
        },
        _ => null,
    };

    private ReportLine? PrisonersLine() => IsBattleNews && game.Options.IsOn(GameOption.Prisoners)
        ? new("menu_prisoners", Texts._GAMEUPDATE2356, Figures.TroopsCapturedX, Figures.TroopsCapturedY)
        {
            Spoken = Texts._GAMEUPDATE2359,
        }
        : null;
}
