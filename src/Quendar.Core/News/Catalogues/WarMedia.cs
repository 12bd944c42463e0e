/*
 * Finds the sound and animation of a war operation from the operation and its outcome. Of first
 * settles the operations that look the same either way, such as troop movements, then lets the
 * outcome pick one half of the pair from Battle. A negative outcome of a battle gives the
 * empty-news media. The range patterns in Of rely on the numeric order of WarOperation, so
 * renumbering that enum can change their matches.
 */
using static Quendar.Core.EventMedia;
using static Quendar.Core.WarOperation;

namespace Quendar.Core;

/// <summary>The sounds and animations of the war operations.</summary>
internal static class WarMedia
{
    /// <summary>
    /// The shared failure of four special missile operations; conventional missiles reach the same
    /// names through Both.
    /// </summary>
    private static readonly EventMedia MissilesStopped = Named("nwfballisticmissiles");

    /// <param name="outcome">0 for a failure, 1 or more for a success.</param>
    public static EventMedia Of(WarOperation operation, int outcome) => operation switch
    {
        DeployAll or DeployTroops => Named("moveforces"),
        >= Deploy10Percent and <= Deploy90Percent => Named("moveforces") with { Animation = Animations.NoNews },
        RecallAll or (>= EndSeaInvasion and <= RecallFromAllBorders) => Named("bringforces"),
        CyberAttack => Named("nwscyberattackmilitary"),
        Hurricane => Named("hurricane"),
        _ when outcome == 0 => Battle(operation).Failure,
        _ when outcome > 0 => Battle(operation).Success,
        _ => NoNews,
    };

    /// <summary>
    /// Gives both halves and leaves the choice to Of. An operation without a row yields the
    /// empty-news media for either outcome.
    /// </summary>
    private static (EventMedia Failure, EventMedia Success) Battle(WarOperation operation) => operation switch
    {
        FullScaleAttack or SeaInvasion => Both("fullattack"),
        BombArmy or BombIndustry or BombCities or BombWarheads => Both("bombingrun"),
        ConventionalMissiles => Both("ballisticmissiles"),
        ChemicalMissiles => (MissilesStopped, new("nwsballisticmissilesche.ogg", "nwsballisticmissileschemical_l")),
        BiologicalMissiles => (MissilesStopped, new("nwsballisticmissilesbio.ogg", "nwsballisticmissilesbiological_l")),
        NuclearMissiles => (MissilesStopped, Named("nwatombomb")),
        MissilesOnTroops => (MissilesStopped, Named("nwsballisticmissilesw")),
        ArtilleryBarrage => Both("artillerybarrage"),
        SeekAndDestroy => Both("seekanddestroy"),
        NavalAttack => Both("shipsattack"),
        DeepSea => Both("deepsea"),
        Blackjack => Both("blackjack"),
        AttackRebels => Both("rebelsattack"),
        StealthAttack => Both("stealthattack"),
        StormAtSea => Both("stormatsea"),
        CommandoAttack => Both("commandoattack"),
        DroneSwarm => (new("nwfattackdrones.ogg", "nwfattackdrones"), new("nwsattackdrones.ogg", "nwsattackdrones")),
        _ => (NoNews, NoNews),
    };

    /// <summary>
    /// For example, deepsea gives nwfdeepsea.ogg and nwfdeepsea_l for failure, nwsdeepsea.ogg and
    /// nwsdeepsea_l for success.
    /// </summary>
    private static (EventMedia Failure, EventMedia Success) Both(string name) => (Named("nwf" + name), Named("nws" + name));
}
