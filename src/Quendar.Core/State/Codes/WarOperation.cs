namespace Quendar.Core;

/// <summary>What a country can order in a war. The values are stored in the war news and name sounds and pictures.</summary>
public enum WarOperation
{
    None = 0,
    ConventionalMissiles = 5,
    ChemicalMissiles = 6,
    BiologicalMissiles = 7,
    NuclearMissiles = 9,
    MissilesOnTroops = 10,
    FullScaleAttack = 100,
    DeployAll = 101,

    /// <summary>Sends 20,000 troops to the border.</summary>
    DeployTroops = 102,
    BombArmy = 103,
    BombIndustry = 104,
    BombCities = 105,

    /// <summary>A raid on the weapons of mass destruction.</summary>
    BombWarheads = 106,

    /// <summary>Brings home everything at one border.</summary>
    RecallAll = 107,
    ArtilleryBarrage = 108,
    SeekAndDestroy = 109,
    NavalAttack = 110,
    DeepSea = 111,
    Blackjack = 112,
    CyberAttack = 113,

    /// <summary>The army against the rebels of its own country.</summary>
    AttackRebels = 120,
    StealthAttack = 121,
    StormAtSea = 122,
    CommandoAttack = 123,
    Deploy10Percent = 124,
    Deploy25Percent = 125,
    Deploy50Percent = 126,
    Deploy75Percent = 127,
    Deploy90Percent = 128,
    SeaInvasion = 129,
    Hurricane = 130,
    EndSeaInvasion = 131,
    Recall10Percent = 132,
    Recall25Percent = 133,
    Recall50Percent = 134,
    Recall75Percent = 135,
    RecallFromAllBorders = 136,
    DroneSwarm = 140,

    /// <summary>Empties every border like <see cref="RecallFromAllBorders"/>, but is the turn's doing, not an order.</summary>
    AutomaticRecall = 131131,
}
