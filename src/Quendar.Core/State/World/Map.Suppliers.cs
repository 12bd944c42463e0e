namespace Quendar.Core;

public static partial class Map
{
    private const int SupplierRollMax = 1000;

    private static readonly Unit[] ConventionalArms =
        [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.Submarines];

    private static readonly Unit[] BlackMarketArms =
        [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.BallisticMissiles];

    /// <summary>In order of preference, each with the highest roll that favours it.</summary>
    private static readonly (int Id, int LastRoll, Unit[] Sells)[] Suppliers =
    [
        (CountryId.USA, 150, [.. ConventionalArms, Unit.Robots, Unit.UAVs, Unit.BallisticMissiles, Unit.AntiBallisticMissiles]),
        (CountryId.France, 350, ConventionalArms),
        (CountryId.Russia, 725, [.. ConventionalArms, Unit.BallisticMissiles]),
        (CountryId.UnitedKingdom, 850, ConventionalArms),
        (CountryId.China, 925, [.. ConventionalArms, Unit.BallisticMissiles]),
        (CountryId.Egypt, 940, [Unit.APCs]),
        (CountryId.SouthAfrica, SupplierRollMax,
            [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.Helicopters, Unit.Ships, Unit.Submarines]),
    ];

    /// <summary>The relations that an outside power, and a country on the map, must be above to sell a kind.</summary>
    private static readonly Dictionary<Unit, (Relation Power, Relation Country)> SaleThresholds = new()
    {
        [Unit.APCs] = (Relation.Tense, Relation.Neutral),
        [Unit.Tanks] = (Relation.Tense, Relation.Warm),
        [Unit.Artillery] = (Relation.Cool, Relation.Warm),
        [Unit.AntiAir] = (Relation.Neutral, Relation.Friendly),
        [Unit.Helicopters] = (Relation.Warm, Relation.Friendly),
        [Unit.Jets] = (Relation.Warm, Relation.Friendly),
        [Unit.Ships] = (Relation.Friendly, Relation.Friendly),
        [Unit.Submarines] = (Relation.Friendly, Relation.Friendly),
        [Unit.BallisticMissiles] = (Relation.Peace, Relation.Peace),
        [Unit.AntiBallisticMissiles] = (Relation.Peace, Relation.Peace),
    };

    /// <summary>
    /// Where a computer country gets a kind of unit: its own id if it builds them, else an outside power, Egypt, South Africa,
    /// the black market, or 0 for nowhere. The buyer's relations row must be loaded as X's.
    /// </summary>
    public static int selectRandomWeaponSupplier(Country buyer, Unit weaponType)
    {
        if (BuildsItsOwn(buyer, weaponType))
            return buyer.PlayerID;

        var roll = Dice.Roll(SupplierRollMax);
        var favoured = Suppliers.First(supplier => roll <= supplier.LastRoll);
        return Suppliers.Prepend(favoured)
            .Where(supplier => supplier.Sells.Contains(weaponType) && IsWillingToSell(supplier.Id, buyer, weaponType))
            .Select(supplier => supplier.Id)
            .FirstOrDefault(BlackMarketArms.Contains(weaponType) ? CountryId.BlackMarket : 0);
    }

    private static bool BuildsItsOwn(Country buyer, Unit unit) => unit switch
    {
        Unit.APCs or Unit.Tanks or Unit.Artillery or Unit.AntiAir => buyer.TechOf(unit) > 3,
        Unit.Helicopters or Unit.Jets => buyer.TechOf(unit) > 2,
        Unit.Ships or Unit.Submarines => buyer.TechOf(unit) > 1,
        Unit.Robots => buyer[Tech.Robots] > 0 && Technology.IsComplete(buyer, Tech.Robotics),
        Unit.AircraftCarriers => buyer[Tech.AircraftCarriers] > 0 && buyer[Tech.Energy] > 0,
        _ => false,
    };

    private static bool IsWillingToSell(int supplierId, Country buyer, Unit unit)
    {
        // Conventional arms are restricted only for a buyer that has their technology.
        var unrestricted = ConventionalArms.Contains(unit) && buyer.TechOf(unit) <= 0;
        var threshold = unrestricted ? default : SaleThresholds.GetValueOrDefault(unit);
        return CountryId.IsOutsidePower(supplierId)
            ? (Relation)buyer.RelationsWith(supplierId) > threshold.Power
            : game.RelationsX[supplierId] > threshold.Country && !game.RelationsX[supplierId].IsFallen;
    }
}
