namespace Quendar.Core;

/// <summary>The arms market: who makes what, at what price, and what a computer country shops for.</summary>
public static partial class Weapons
{
    /// <summary>The seller id of the player's own military industry.</summary>
    public const int OwnIndustry = 10_000;

    /// <summary>The black market for the player; the computer's, <see cref="CountryId.BlackMarket"/>, is dearer.</summary>
    public const int PlayerBlackMarket = 10_001;

    private static readonly Unit[] MadeByEveryPower =
    [
        Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.Submarines,
        Unit.AircraftCarriers,
    ];

    private static readonly Dictionary<int, Unit[]> Products = new()
    {
        [CountryId.USA] = [.. MadeByEveryPower, Unit.UAVs, Unit.BallisticMissiles, Unit.AntiBallisticMissiles, Unit.Robots],
        [CountryId.France] = [.. MadeByEveryPower, Unit.UAVs],
        [CountryId.Russia] = [.. MadeByEveryPower, Unit.UAVs, Unit.BallisticMissiles],
        [CountryId.UnitedKingdom] = MadeByEveryPower,
        [CountryId.China] = [.. MadeByEveryPower, Unit.UAVs, Unit.BallisticMissiles],
        [CountryId.Algeria] = [Unit.APCs, Unit.UAVs],
        [CountryId.Egypt] = [Unit.APCs],
        [CountryId.SouthAfrica] = [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.Helicopters, Unit.Ships, Unit.Submarines],
    };

    /// <summary>The per cent of the list price that a seller asks of a buyer without industry.</summary>
    public static int SupplierDiscount(int SupplierID) => SupplierID switch
    {
        CountryId.USA => 113,
        CountryId.France => 111,
        CountryId.Russia => 109,
        CountryId.UnitedKingdom => 112,
        CountryId.China => 108,
        CountryId.Egypt or CountryId.SouthAfrica => 107,
        CountryId.BlackMarket => 300,
        _ => 101,
    };

    public static PriceList GetSupplierCosts(int SupplierID, int Industry, int Money) =>
        new(SupplierDiscount(SupplierID) - Industry, Money);

    /// <summary>An outside power other than China, which the market treats more like a country.</summary>
    public static bool IsMainSupplier(int supplierId) => supplierId is >= CountryId.USA and < CountryId.China;

    public static bool countryProduceUnits(int SuperPowerID, Unit WeaponType) =>
        Products.TryGetValue(SuperPowerID, out var made) && made.Contains(WeaponType);

    /// <summary>
    /// The most that one purchase may bring in the ultimate strategy mode: a share of a selling country's stock, or a tenth
    /// of the buyer's own from any outside power but China. Other modes and sellers set no limit.
    /// </summary>
    public static int PurchaseLimit(Country buyer, int supplierId, Unit unit)
    {
        if (buyer.Mode != GameMode.UltimateStrategy)
            return int.MaxValue;
        if (CountryId.IsCountry(supplierId))
            return (int)(Country.Of(supplierId)[unit] / 100f * GameModes.allowSellFromSupplier(buyer.Difficulty));
        return IsMainSupplier(supplierId) ? (int)(buyer[unit] * 0.1f) : int.MaxValue;
    }

    /// <summary>In the ultimate strategy mode a selling country gives up the units and is paid. Returns whether it did.</summary>
    public static bool SettleWithSupplier(Country buyer, int supplierId, Unit unit, int quantity, int price)
    {
        if (buyer.Mode != GameMode.UltimateStrategy || !CountryId.IsCountry(supplierId))
            return false;
        var supplier = Country.Of(supplierId);
        if (unit != Unit.Troops)
            supplier[unit] -= quantity;
        supplier.AddMoney(price);
        supplier.Store();
        return true;
    }
}
