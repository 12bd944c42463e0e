namespace Quendar.Core;

/// <summary>
/// The figures of one operation or full-scale battle; X is the attacker, Y the target. What does not apply is 0.
/// </summary>
public sealed partial class BattleReport
{
    /// <summary>The <see cref="LevelWinning"/> of a battle that broke the loser's army and ends in a conquest.</summary>
    public const int DecisiveLevel = 10;

    /// <summary>The attacker's losses.</summary>
    public UnitTally LostX { get; init; } = new();

    /// <summary>
    /// The target's losses. The troops include reserves killed by artillery;
    /// after an attack on rebels they are the rebels killed. Missiles that were fired are not losses.
    /// </summary>
    public UnitTally LostY { get; init; } = new();

    /// <summary>The operation succeeded, or the attacker won the land battle.</summary>
    public bool WarWin { get; set; }

    /// <summary>The operation put the two countries at war.</summary>
    public bool WarStatus { get; set; }

    /// <summary>The chance, in percent, that the operation had of starting a war.</summary>
    public int ChanceForWar { get; set; }

    /// <summary>A full-scale battle's grade: 0 none, 1 to 9 the margin in troops, or <see cref="DecisiveLevel"/>.</summary>
    public int LevelWinning { get; set; }

    /// <summary>The attacker has no ship or submarine left against the target's.</summary>
    public bool BlockadeX { get; set; }

    /// <summary>The target has no ship or submarine left against the attacker's.</summary>
    public bool BlockadeY { get; set; }

    /// <summary>The attacker's troops taken prisoner. They are not counted in <see cref="LostX"/>.</summary>
    public int TroopsCapturedX { get; set; }

    /// <summary>The target's troops taken prisoner. They are not counted in <see cref="LostY"/>.</summary>
    public int TroopsCapturedY { get; set; }

    public Warhead BallisticWarHead { get; set; }
    public int InterceptedByLasers { get; set; }

    /// <summary>The missiles still in the air after the target's lasers.</summary>
    public int HowManyBallisticMissilesLaunched { get; set; }

    public int HowManyAntiBallisticMissilesUsed { get; set; }
    public int HowManyBallisticMissilesHit { get; set; }
    public long CiviliansLostY { get; set; }
    public int MoneyLostY { get; set; }

    /// <summary>Levels of industry destroyed; after a cyber attack, levels of the technology that was hit.</summary>
    public int IndustryLostY { get; set; }

    public int MilitaryIndustryLostY { get; set; }

    /// <summary>1 when the banks were destroyed, whatever their level was. The same goes for the three warheads.</summary>
    public int BanksLostY { get; set; }

    public int NuclearLostY { get; set; }
    public int BiologicalLostY { get; set; }
    public int ChemicalLostY { get; set; }

    /// <summary>
    /// The facility that was hit: 1 nuclear, 2 biological, 3 chemical, 4 industry, 5 military industry, 6 banks.
    /// A fresh report leaves it 0; <see cref="Read"/> derives it from the losses.
    /// </summary>
    public int TechnologyType { get; set; }

    /// <summary>
    /// The target draw of an industry raid (1 to 101) or of a cyber attack, where it counts from 1 through
    /// <see cref="WarAttackByUnit.CyberTargets"/>.
    /// </summary>
    public int RandomIndustrialTarget { get; set; }

    /// <summary>Rebels who laid down their arms after a defeat.</summary>
    public int RebelsLeaving { get; set; }

    /// <summary>Civilians who joined the rebels after a failed attack on them.</summary>
    public int RebelsJoin { get; set; }

    /// <summary>The draw that decided whether an outside power took offence at an attack on rebels.</summary>
    public int RandomChanceForDecreaseRelations { get; set; }

    /// <summary>The power that took offence: 1 USA, 2 France, 3 Russia, 4 United Kingdom, 5 China.</summary>
    public int SuperPowerSelect { get; set; }

    /// <summary>The country blamed for a commando attack. Whoever ordered the attack picks it.</summary>
    public int targetCountryFrame { get; set; }
}
