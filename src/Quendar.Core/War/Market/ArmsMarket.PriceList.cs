/*
 * Builds what the player sees on opening a seller: the kinds on offer, their prices, whether one
 * can be bought now, and a greeting. OfferOf first loads the player's relations into
 * game.RelationsX, because RelationWith reads them there when the seller is a country. It then
 * filters Wares through IsListed, turns each one left into a row and puts mercenaries on top for
 * the black market. The buyer throughout is game.X, which must already hold the player's country.
 * Nothing is sold here: a row only says yes or no, and TermsOf sets the size of an order.
 */
namespace Quendar.Core;

public static partial class ArmsMarket
{
    /// <summary>In the order of a price list. A null level or relation means that such a seller never has the kind.</summary>
    private static readonly Ware[] Wares =
    [
        new(Unit.APCs, FactoryLevel: 2, OnBlackMarket: true, Relation.Neutral, Stock: 50_000),
        new(Unit.Tanks, FactoryLevel: 5, OnBlackMarket: true, Relation.Warm, Stock: 50_000),
        new(Unit.Robots, FactoryLevel: 0, OnBlackMarket: false, Relation.Alliance, Stock: 50_000),
        new(Unit.Artillery, FactoryLevel: 3, OnBlackMarket: true, Relation.Warm, Stock: 50_000),
        new(Unit.AntiAir, FactoryLevel: 10, OnBlackMarket: true, Relation.Friendly, Stock: 25_000),
        new(Unit.Helicopters, FactoryLevel: 15, OnBlackMarket: true, Relation.Friendly, Stock: 25_000),
        new(Unit.UAVs, FactoryLevel: 8, OnBlackMarket: false, Relation.Friendly, Stock: 25_000),
        new(Unit.Jets, FactoryLevel: 15, OnBlackMarket: false, Relation.Friendly, Stock: 25_000),
        new(Unit.Ships, FactoryLevel: 20, OnBlackMarket: false, Relation.Friendly, Stock: 25_000),
        new(Unit.Submarines, FactoryLevel: 25, OnBlackMarket: false, Relation.Friendly, Stock: 25_000),
        new(Unit.AircraftCarriers, FactoryLevel: 0, OnBlackMarket: false, Trust: null, Stock: null),
        new(Unit.BallisticMissiles, FactoryLevel: null, OnBlackMarket: true, Relation.Peace, Stock: 100),
        new(Unit.AntiBallisticMissiles, FactoryLevel: null, OnBlackMarket: false, Relation.Peace, Stock: 0),
    ];

    /// <summary>
    /// Checked in place of countryProduceUnits when the ware is a missile; the relation must still
    /// reach the ware's Trust.
    /// </summary>
    private static readonly int[] MissileSellers = [CountryId.USA, CountryId.Russia, CountryId.China];

    /// <summary>A seller's price list for the player. A country's mood is drawn anew, but shows only in its greeting.</summary>
    public static SupplierOffer OfferOf(int supplierId)
    {
        game.RelationsX.Load(game.X.PlayerID);
        var isBarred = checkBlockade();
        var rows = Wares.Where(ware => IsListed(ware, supplierId)).Select(ware => Row(ware, supplierId, isBarred)).ToList();
        if (supplierId == Weapons.PlayerBlackMarket)
            rows.Insert(0, Mercenaries(isBarred));

        // Worked out even under an embargo, when its text is dropped. For a country in the
        // rationed mode this loads game.RelationsY and may roll the dice.
        var greeting = Greeting(supplierId);
        if (IsEmbargoed)
            return new(Texts._united_nations_53, isBarred, rows, null);
        // Under a blockade alone, the own industry keeps its greeting and production list, while
        // other sellers' greetings give way to the blockade text.
        return supplierId == Weapons.OwnIndustry
            ? new(greeting, isBarred, rows, [.. MonthlyProduction()])
            : new(isBarred ? Texts._GAMEDETX432 : greeting, isBarred, rows, null);
    }

    /// <summary>What a seller calls a kind. The own industry builds the country's own models.</summary>
    public static string ModelName(int supplierId, Unit unit) =>
        Weapons.SuperPowersUnitsText(MakerOf(supplierId), unit) ?? unit.Name;

    /// <summary>The same inside a sentence.</summary>
    public static string Goods(int supplierId, Unit unit) => Weapons.Goods(MakerOf(supplierId), unit);

    /// <summary>
    /// Model names are kept by country id, so a South African player's own tanks are looked up
    /// under South Africa.
    /// </summary>
    private static int MakerOf(int supplierId) => supplierId == Weapons.OwnIndustry ? game.X.PlayerID : supplierId;

    private static string Greeting(int supplierId) => supplierId switch
    {
        Weapons.OwnIndustry => Texts._GAMEDETX671,
        Weapons.PlayerBlackMarket => Weapons.SupplierText(Relation.Alliance, isWillingToSell: true, hasWeaponsToSell: true),
        _ => Weapons.SupplierText(
            RelationWith(supplierId),
            IsWilling(supplierId),
            !IsRationed || !CountryId.IsCountry(supplierId) || Wares.Any(ware => Available(ware, supplierId) != 0)),
    };

    /// <summary>
    /// At military industry level 5 this gives 5000 troops and one each of APCs, artillery, tanks
    /// and anti-air, then as many missiles of each type as that missile's tech level.
    /// </summary>
    private static IEnumerable<(Unit Unit, int Count)> MonthlyProduction()
    {
        (Unit Unit, int Count)[] output =
        [
            (Unit.Troops, game.X.TechMilitaryIndustry * MilitaryIndustry.ConscriptsPerLevel),
            .. MilitaryIndustry.Output(game.X.TechMilitaryIndustry),
            (Unit.BallisticMissiles, game.X.TechBallistic),
            (Unit.AntiBallisticMissiles, game.X.TechAntiBallistic),
        ];
        // Output yields at least one of each kind it returns, so what drops out here is troops or
        // missiles at level 0.
        return output.Where(item => item.Count > 0);
    }

    private static bool IsListed(Ware ware, int supplierId)
    {
        // A tech level below 1 hides the kind at every seller, the black market included.
        if (game.X.TechOf(ware.Unit) < 1 || (ware.Unit == Unit.Robots && !Technology.IsComplete(game.X, Tech.Robotics)))
            return false;
        // Comparing with a null FactoryLevel or Trust gives false, which keeps missiles off the
        // own industry's list and carriers off a foreign seller's.
        return supplierId switch
        {
            Weapons.OwnIndustry => game.X.TechMilitaryIndustry >= ware.FactoryLevel,
            Weapons.PlayerBlackMarket => ware.OnBlackMarket,
            _ => RelationWith(supplierId) >= ware.Trust
                && (ware.IsMissile ? MissileSellers.Contains(supplierId) : Weapons.countryProduceUnits(supplierId, ware.Unit)),
        };
    }

    /// <summary>
    /// A barred row still carries its name, price and the number owned; only canBuy turns false.
    /// </summary>
    private static UnitOffer Row(Ware ware, int supplierId, bool isBarred)
    {
        var unit = ware.Unit;
        var price = PricesOf(supplierId).Cost(unit);
        var leastMoney = ware.IsMissile || unit == Unit.AircraftCarriers ? price : Constants.Units[unit].Cost;
        var canBuy = !isBarred && game.X.Money >= leastMoney && Available(ware, supplierId) > 0;
        return new(unit, ModelName(supplierId, unit), game.X[unit], price, canBuy);
    }

    private static int Available(Ware ware, int supplierId)
    {
        var hasDepots = supplierId == Weapons.PlayerBlackMarket || CountryId.IsOutsidePower(supplierId);
        // A Stock of 0 still matches this pattern, so a seller with depots has none to sell. A
        // null Stock, as for carriers, falls through to what the buyer's money pays for.
        var count = hasDepots && ware.Stock is { } stock ? stock : PricesOf(supplierId).CanBuy(ware.Unit);
        return Limited(count, supplierId, ware.Unit);
    }

    private static UnitOffer Mercenaries(bool isBarred)
    {
        var (army, ceiling) = (game.X.Troops + game.X.Reserves, TroopCeiling());
        var canBuy = !isBarred && game.X.Money >= CompanyPrice && army <= ceiling;
        // The cost is for a company of 100, but the row shows one soldier's price. Decimal keeps
        // the fraction: a cost of 5 would show as 0.05.
        var price = (decimal)CompanyPrice / PurchaseTerms.Company;
        return new(Unit.Troops, Texts._GAMEDETX593, game.X.Troops, price, canBuy, army >= ceiling ? ceiling : null);
    }

    /// <param name="FactoryLevel">The military industry that the player needs to build it.</param>
    /// <param name="Trust">The relation from which a foreign seller parts with it.</param>
    /// <param name="Stock">What an outside power or the black market has in its depots, if it keeps count.</param>
    private sealed record Ware(Unit Unit, int? FactoryLevel, bool OnBlackMarket, Relation? Trust, int? Stock)
    {
        public bool IsMissile => Unit is Unit.BallisticMissiles or Unit.AntiBallisticMissiles;
    }
}
