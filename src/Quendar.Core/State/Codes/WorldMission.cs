namespace Quendar.Core;

/// <summary>The twelve long-term projects that a country can pursue.</summary>
public enum WorldMission
{
    None = 0,
    QuantumComputer = 1,
    MoonBase = 2,
    DetectLife = 3,
    Ark = 4,
    AlienTechnology = 5,
    SpaceStation = 6,
    HumanGenome = 7,
    ArtificialIntelligence = 8,
    OceanTreasures = 9,
    HolyArtefacts = 10,
    Teleportation = 11,
    Machines = 12,
}
