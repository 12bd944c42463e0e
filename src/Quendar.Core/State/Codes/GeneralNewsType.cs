namespace Quendar.Core;

/// <summary>What a record of the general news tells of.</summary>
public enum GeneralNewsType
{
    None = 0,
    SmallWindfall = 1001,
    SmallExpense = 1002,
    LargeWindfall = 1003,
    LargeExpense = 1004,

    // No event gives these three, nor RebelsSurrendered, but a record that holds one can be read.
    CiviliansArrived = 1005,
    CiviliansLeft = 1006,
    CiviliansDied = 1007,

    Volunteers = 1008,
    TroopsDischarged = 1009,
    TroopsKilled = 1010,

    // Each is the first of ten: APCs, tanks, artillery, anti-air, jets, helicopters, ships, submarines and both kinds of missile.
    EquipmentGained = 1041,
    EquipmentLost = 1051,

    RebelsSurrendered = 1061,

    /// <summary>Raids on the ten kinds of equipment follow it.</summary>
    RebelsKilledTroops = 1063,

    /// <summary>Plus the number of the <see cref="WorldMission"/>.</summary>
    MissionFailed = 100_000,

    /// <summary>Plus the number of the <see cref="WorldMission"/>.</summary>
    MissionSucceeded = 200_000,
}
