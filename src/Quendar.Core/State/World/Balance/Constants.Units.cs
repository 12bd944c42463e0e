/*
 * Supplies the worth and price of each kind of unit, and the buying limits of computer countries.
 * Units covers fourteen kinds; Army leaves out Troops, UAVs and AircraftCarriers, so a lookup
 * there must allow for a missing key. Troops and AircraftCarriers name no
 * MinimumAmountSupplierHave and take the default of UnitTerms. In each Army row both Minimum and
 * MaxCanBuy lie below Max: tanks bought 7500 at a time reach 22,500 in three purchases, with 2500
 * left to the maximum.
 */
namespace Quendar.Core;

public static partial class Constants
{
    /// <summary>Every kind of unit. UAVs add nothing to military power.</summary>
    public static IReadOnlyDictionary<Unit, UnitTerms> Units { get; } = new Dictionary<Unit, UnitTerms>
    {
        [Unit.Troops] = new(Value: 1, Cost: 10),
        [Unit.APCs] = new(Value: 4, Cost: 3, MinimumAmountSupplierHave: 3000),
        [Unit.Tanks] = new(Value: 10, Cost: 8, MinimumAmountSupplierHave: 1000),
        [Unit.Robots] = new(Value: 20, Cost: 12, MinimumAmountSupplierHave: 500),
        [Unit.AntiAir] = new(Value: 15, Cost: 18, MinimumAmountSupplierHave: 750),
        [Unit.Artillery] = new(Value: 7, Cost: 5, MinimumAmountSupplierHave: 2500),
        [Unit.Jets] = new(Value: 100, Cost: 135, MinimumAmountSupplierHave: 250),
        [Unit.Helicopters] = new(Value: 50, Cost: 35, MinimumAmountSupplierHave: 400),
        [Unit.UAVs] = new(Value: 0, Cost: 20, MinimumAmountSupplierHave: 100),
        [Unit.Ships] = new(Value: 500, Cost: 1000, MinimumAmountSupplierHave: 10),
        [Unit.Submarines] = new(Value: 500, Cost: 2000, MinimumAmountSupplierHave: 10),
        [Unit.AircraftCarriers] = new(Value: 3000, Cost: 3500),
        [Unit.BallisticMissiles] = new(Value: 15, Cost: 50, MinimumAmountSupplierHave: 100),
        [Unit.AntiBallisticMissiles] = new(Value: 30, Cost: 75, MinimumAmountSupplierHave: 100),
    };

    /// <summary>The kinds that computer countries buy.</summary>
    public static IReadOnlyDictionary<Unit, ArmySize> Army { get; } = new Dictionary<Unit, ArmySize>
    {
        [Unit.APCs] = new(Minimum: 2000, Max: 30_000, MaxCanBuy: 15_000),
        [Unit.Tanks] = new(Minimum: 1000, Max: 25_000, MaxCanBuy: 7500),
        [Unit.Robots] = new(Minimum: 500, Max: 10_000, MaxCanBuy: 2500),
        [Unit.AntiAir] = new(Minimum: 500, Max: 15_000, MaxCanBuy: 1500),
        [Unit.Artillery] = new(Minimum: 1500, Max: 35_000, MaxCanBuy: 20_000),
        [Unit.Jets] = new(Minimum: 24, Max: 2500, MaxCanBuy: 250),
        [Unit.Helicopters] = new(Minimum: 48, Max: 3500, MaxCanBuy: 350),
        [Unit.Ships] = new(Minimum: 3, Max: 250, MaxCanBuy: 20),
        [Unit.Submarines] = new(Minimum: 1, Max: 150, MaxCanBuy: 15),
        [Unit.BallisticMissiles] = new(Minimum: 100, Max: 500, MaxCanBuy: 200),
        [Unit.AntiBallisticMissiles] = new(Minimum: 200, Max: 1000, MaxCanBuy: 250),
    };

    /// <summary>
    /// Reserves have no row in Units, so their worth stands here. It equals the Value of Troops: a
    /// reservist counts as much as a soldier.
    /// </summary>
    public const int ReservesValue = 1;
    /// <summary>
    /// A total price has to be worked out as a long: 10,000,000 ships at a Cost of 1000 come to
    /// 10,000,000,000, far past the int limit of 2,147,483,647.
    /// </summary>
    public const int maxUnitsCanBuy = 10_000_000;
    public const int howManyCiviliansCanJoinToArmy = 25;
}
