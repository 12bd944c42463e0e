namespace Quendar.Core;

/// <summary>The player's side of the arms market: who will sell, what and how much. The buyer is the country in X.</summary>
public static partial class ArmsMarket
{
    private const int ReluctancePerDifficulty = 10;

    /// <summary>In the order of the market's list.</summary>
    private static readonly int[] Sellers =
    [
        CountryId.USA, CountryId.Russia, CountryId.France, CountryId.China, CountryId.UnitedKingdom,
        CountryId.SouthAfrica, CountryId.Egypt, CountryId.Algeria,
    ];

    /// <summary>A seller with few of all of these has nothing to spare.</summary>
    private static readonly Unit[] StockInTrade = [Unit.APCs, Unit.Tanks, Unit.Artillery];

    /// <summary>The own industry and the black market, which the ultimate strategy mode does without.</summary>
    public static bool HasLocalSellers => !IsRationed;

    /// <summary>Why the foreign market is closed, if it is.</summary>
    public static MessageCode? MarketRefusal =>
        IsRationed && game.hasPurchasedWeaponsThisTurn ? MessageCode.AlreadyBoughtThisTurn : null;

    /// <summary>One purchase a turn, from sellers whose stocks are real.</summary>
    public static bool IsRationed => game.X.Mode == GameMode.UltimateStrategy;

    private static bool IsEmbargoed => game.db.checkIfTargetHaveUNResolution(game.X.PlayerID, ResolutionType.RestrictArms) > 0;

    /// <summary>The foreign sellers that still stand, with their answers. Each call asks them anew.</summary>
    public static List<SupplierAnswer> AskSellers()
    {
        game.RelationsX.Load(game.X.PlayerID);
        return [.. Sellers.Select(Ask).Where(answer => answer.supplierRelations <= Relation.Alliance)];
    }

    private static SupplierAnswer Ask(int supplierId)
    {
        var hasStock = !IsRationed || Weapons.IsMainSupplier(supplierId) || HasStockToSpare(supplierId);
        return new(supplierId, RelationWith(supplierId), !hasStock || IsWilling(supplierId), hasStock);
    }

    private static bool HasStockToSpare(int supplierId) =>
        CountryId.IsCountry(supplierId) && Country.Of(supplierId) is var seller
        && StockInTrade.Any(unit => seller[unit] >= Constants.Units[unit].MinimumAmountSupplierHave);

    /// <summary>A country that sells from its own stock does not while it is at war, nor always in peace.</summary>
    private static bool IsWilling(int supplierId)
    {
        if (!IsRationed || !CountryId.IsCountry(supplierId))
            return true;
        game.RelationsY.Load(supplierId);
        return Map.CountriesAtWarY() == 0
            && Dice.Chance(100 - ReluctancePerDifficulty * (int)Country.Of(supplierId).Difficulty);
    }

    private static Relation RelationWith(int supplierId) =>
        CountryId.IsCountry(supplierId) ? game.RelationsX[supplierId] : (Relation)game.X.RelationsWith(supplierId);

    /// <summary>A naval blockade and an arms embargo both stop every sale, even the own industry's.</summary>
    private static bool checkBlockade() => Blockades.IsUnder(game.X.PlayerID) || IsEmbargoed;

    private static PriceList PricesOf(int supplierId) => Weapons.GetSupplierCosts(supplierId, game.X.TechIndustry, game.X.Money);

    /// <summary>Holds a count to the most of a kind that a country may own, and to what the mode allows at one time.</summary>
    private static int Limited(int count, int supplierId, Unit unit)
    {
        var room = Constants.maxUnitsCanBuy - game.X[unit];
        if (room <= 0)
            return 0;
        return Math.Min(count > Constants.maxUnitsCanBuy ? (int)room : count, Weapons.PurchaseLimit(game.X, supplierId, unit));
    }

    /// <summary>The size of army up to which mercenaries sign on.</summary>
    private static int TroopCeiling() => Constants.MaximumMercenariesArmy[game.X.EffectiveDifficulty];
}
