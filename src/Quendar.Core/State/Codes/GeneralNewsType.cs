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

    /// <summary>Plus the unit's place in <see cref="News.Equipment"/>.</summary>
    EquipmentGained = 1041,

    /// <summary>Plus the unit's place in <see cref="News.Equipment"/>.</summary>
    EquipmentLost = 1051,

    RebelsSurrendered = 1061,
    RebelsKilledTroops = 1063,

    /// <summary>Plus the unit's place in <see cref="News.Equipment"/>.</summary>
    RebelsDestroyedEquipment = 1064,

    /// <summary>Plus the number of the <see cref="WorldMission"/>.</summary>
    MissionFailed = 100_000,

    /// <summary>Plus the number of the <see cref="WorldMission"/>.</summary>
    MissionSucceeded = 200_000,
}
