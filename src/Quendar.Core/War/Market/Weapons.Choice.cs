/*
 * Picks the next kind of unit for a computer country from a single roll. The number of wars
 * decides between ChooseAtPeace, which walks one table in order, and ChooseAtWar, which tries
 * three tables in turn. Rolled turns the roll into a kind, and CanField rules out kinds that the
 * buyer lacks the technology or coast for.
 */
namespace Quendar.Core;

// What a computer country shops for. Each table gives a kind the rolls above the entry before it, up to its own last roll.
public static partial class Weapons
{
    private const int HighestRoll = 1000;

    private static readonly (Unit Unit, int LastRoll)[] PeacetimeWishes =
    [
        (Unit.APCs, 125), (Unit.Tanks, 250), (Unit.Robots, 300), (Unit.Artillery, 475), (Unit.AntiAir, 600),
        (Unit.Helicopters, 650), (Unit.Jets, 700), (Unit.Ships, 750), (Unit.Submarines, 800),
        (Unit.BallisticMissiles, 850), (Unit.AntiBallisticMissiles, 950), (Unit.AircraftCarriers, HighestRoll),
    ];

    /// <summary>
    /// Each kind here needs an entry in Constants.Army, which ChooseAtWar indexes without a check.
    /// </summary>
    private static readonly (Unit Unit, int LastRoll)[] WartimeNeeds =
        [(Unit.Tanks, 350), (Unit.Artillery, 550), (Unit.Helicopters, 750), (Unit.AntiAir, 850), (Unit.Jets, HighestRoll)];

    private static readonly (Unit Unit, int LastRoll)[] WartimeExtras =
    [
        (Unit.APCs, 175), (Unit.Tanks, 350), (Unit.Artillery, 500), (Unit.AntiAir, 625), (Unit.Helicopters, 750),
        (Unit.Jets, 900), (Unit.Ships, HighestRoll),
    ];

    private static readonly (Unit Unit, int LastRoll)[] WartimeLastResort =
        [(Unit.APCs, 333), (Unit.Tanks, 666), (Unit.Artillery, HighestRoll)];

    /// <summary>The kind that a computer country buys next, or none.</summary>
    public static Unit selectWeaponTypeToBuy(int CountriesAtWar, Country buyer, bool checkIfNoSeaAccess)
    {
        var roll = Dice.Roll(HighestRoll);
        return CountriesAtWar >= 1
            ? ChooseAtWar(buyer, roll, !checkIfNoSeaAccess)
            : ChooseAtPeace(buyer, roll, !checkIfNoSeaAccess);
    }

    /// <summary>A kind that the army is short of goes before the rolled one if it stands earlier in the table.</summary>
    private static Unit ChooseAtPeace(Country buyer, int roll, bool hasCoast)
    {
        var rolled = Rolled(PeacetimeWishes, roll);
        foreach (var (unit, _) in PeacetimeWishes)
        {
            // Kinds with an army size are wanted below their minimum, or below their maximum when
            // rolled; others only when rolled.
            var wanted = Constants.Army.TryGetValue(unit, out var size)
                ? buyer[unit] < size.Minimum || (unit == rolled && buyer[unit] < size.Max)
                : unit == rolled;
            if (wanted && CanField(buyer, unit, hasCoast))
                return unit;
        }
        return Unit.None;
    }

    /// <summary>
    /// The same roll reads all three tables: 600 means helicopters first, then anti-air, then
    /// tanks.
    /// </summary>
    private static Unit ChooseAtWar(Country buyer, int roll, bool hasCoast)
    {
        var needed = Rolled(WartimeNeeds, roll);
        if (buyer[needed] < Constants.Army[needed].Max)
            return needed;
        var extra = Rolled(WartimeExtras, roll);
        if (CanField(buyer, extra, hasCoast))
            return extra;
        var lastResort = Rolled(WartimeLastResort, roll);
        return CanField(buyer, lastResort, hasCoast) ? lastResort : Unit.None;
    }

    /// <summary>
    /// The order of the arms matters: missiles pass before the technology test, and the later arms
    /// can rely on it.
    /// </summary>
    private static bool CanField(Country buyer, Unit unit, bool hasCoast) => unit switch
    {
        Unit.BallisticMissiles or Unit.AntiBallisticMissiles => true,
        _ when buyer.TechOf(unit) < 1 => false,
        Unit.Robots => Technology.IsComplete(buyer, Tech.Robotics),
        Unit.Ships or Unit.Submarines => hasCoast,
        Unit.AircraftCarriers => hasCoast && buyer.TechEnergy >= 1,
        _ => true,
    };

    /// <summary>
    /// Takes the first row whose last roll is not below the roll, so rows must ascend and end at
    /// HighestRoll. In PeacetimeWishes, 480 is past artillery's 475 and gives anti-air.
    /// </summary>
    private static Unit Rolled((Unit Unit, int LastRoll)[] table, int roll) =>
        Array.Find(table, row => roll <= row.LastRoll).Unit;
}
