namespace Quendar.Core;

public static partial class Weapons
{
    /// <summary>Each kind's picture, and its name where the seller has no model of its own.</summary>
    private static readonly Dictionary<Unit, (TextKey Name, string Image)> Kinds = new()
    {
        [Unit.Troops] = (Texts._GAMEDETX593, "u_mercenaries"),
        [Unit.APCs] = (Texts._GAMEDETX576, "u_apcs"),
        [Unit.Tanks] = (Texts._GAMEDETX659, "u_tanks"),
        [Unit.Robots] = (Texts._GAMEDETX578, "u_robots"),
        [Unit.Artillery] = (Texts._GAMEDETX57, "u_artillery"),
        [Unit.AntiAir] = (Texts._GAMEDETX660, "u_antiair"),
        [Unit.Helicopters] = (Texts._GAMEDETX661, "u_helicopters"),
        [Unit.UAVs] = (Texts._GAMEDETX580, "u_uavs"),
        [Unit.Jets] = (Texts._GAMEDETX662, "u_jets"),
        [Unit.Ships] = (Texts._GAMEDETX663, "u_ships"),
        [Unit.Submarines] = (Texts._GAMEDETX664, "u_submarines"),
        [Unit.BallisticMissiles] = (Texts._GAMEDETX62, "u_ballistic"),
        [Unit.AntiBallisticMissiles] = (Texts._GAMEDETX63, "u_antiballistic"),
        [Unit.AircraftCarriers] = (Texts._GAMEDETX582, "u_aircraftcarriers"),
    };

    private static readonly Dictionary<(int Seller, Unit Unit), TextKey> Models = new()
    {
        [(CountryId.USA, Unit.APCs)] = Texts._GAMEDETX595,
        [(CountryId.USA, Unit.Tanks)] = Texts._GAMEDETX108,
        [(CountryId.USA, Unit.Artillery)] = Texts._GAMEDETX109,
        [(CountryId.USA, Unit.AntiAir)] = Texts._GAMEDETX110,
        [(CountryId.USA, Unit.Helicopters)] = Texts._GAMEDETX112,
        [(CountryId.USA, Unit.UAVs)] = Texts._GAMEDETX596,
        [(CountryId.USA, Unit.Jets)] = Texts._GAMEDETX113,
        [(CountryId.USA, Unit.Ships)] = Texts._GAMEDETX114,
        [(CountryId.USA, Unit.Submarines)] = Texts._GAMEDETX115,
        [(CountryId.USA, Unit.BallisticMissiles)] = Texts._GAMEDETX116,
        [(CountryId.USA, Unit.AntiBallisticMissiles)] = Texts._GAMEDETX597,
        [(CountryId.France, Unit.APCs)] = Texts._GAMEDETX598,
        [(CountryId.France, Unit.Tanks)] = Texts._GAMEDETX120,
        [(CountryId.France, Unit.Artillery)] = Texts._GAMEDETX121,
        [(CountryId.France, Unit.AntiAir)] = Texts._GAMEDETX599,
        [(CountryId.France, Unit.Helicopters)] = Texts._GAMEDETX123,
        [(CountryId.France, Unit.UAVs)] = Texts._GAMEDETX600,
        [(CountryId.France, Unit.Jets)] = Texts._GAMEDETX124,
        [(CountryId.France, Unit.Ships)] = Texts._GAMEDETX601,
        [(CountryId.France, Unit.Submarines)] = Texts._GAMEDETX602,
        [(CountryId.Russia, Unit.APCs)] = Texts._GAMEDETX624,
        [(CountryId.Russia, Unit.Tanks)] = Texts._GAMEDETX129,
        [(CountryId.Russia, Unit.Artillery)] = Texts._GAMEDETX130,
        [(CountryId.Russia, Unit.AntiAir)] = Texts._GAMEDETX131,
        [(CountryId.Russia, Unit.Helicopters)] = Texts._GAMEDETX132,
        [(CountryId.Russia, Unit.UAVs)] = Texts._new_weapons_w24,
        [(CountryId.Russia, Unit.Jets)] = Texts._GAMEDETX133,
        [(CountryId.Russia, Unit.Ships)] = Texts._GAMEDETX134,
        [(CountryId.Russia, Unit.Submarines)] = Texts._GAMEDETX135,
        [(CountryId.Russia, Unit.BallisticMissiles)] = Texts._GAMEDETX136,
        [(CountryId.UnitedKingdom, Unit.APCs)] = Texts._GAMEDETX611,
        [(CountryId.UnitedKingdom, Unit.Tanks)] = Texts._GAMEDETX610,
        [(CountryId.UnitedKingdom, Unit.Artillery)] = Texts._GAMEDETX612,
        [(CountryId.UnitedKingdom, Unit.AntiAir)] = Texts._GAMEDETX122,
        [(CountryId.UnitedKingdom, Unit.Helicopters)] = Texts._GAMEDETX613,
        [(CountryId.UnitedKingdom, Unit.Jets)] = Texts._GAMEDETX607,
        [(CountryId.UnitedKingdom, Unit.Ships)] = Texts._GAMEDETX615,
        [(CountryId.UnitedKingdom, Unit.Submarines)] = Texts._GAMEDETX614,
        [(CountryId.China, Unit.APCs)] = Texts._GAMEDETX622,
        [(CountryId.China, Unit.Tanks)] = Texts._GAMEDETX139,
        [(CountryId.China, Unit.Artillery)] = Texts._GAMEDETX140,
        [(CountryId.China, Unit.AntiAir)] = Texts._GAMEDETX141,
        [(CountryId.China, Unit.Helicopters)] = Texts._GAMEDETX142,
        [(CountryId.China, Unit.UAVs)] = Texts._GAMEDETX623,
        [(CountryId.China, Unit.Jets)] = Texts._GAMEDETX143,
        [(CountryId.China, Unit.Ships)] = Texts._GAMEDETX144,
        [(CountryId.China, Unit.Submarines)] = Texts._GAMEDETX145,
        [(CountryId.China, Unit.BallisticMissiles)] = Texts._GAMEDETX146,
        [(CountryId.Algeria, Unit.APCs)] = Texts._new_weapons_w13,
        [(CountryId.Algeria, Unit.UAVs)] = Texts._new_weapons_w12,
        [(CountryId.Egypt, Unit.APCs)] = Texts._GAMEDETX998,
        [(CountryId.SouthAfrica, Unit.APCs)] = Texts._GAMEDETX913,
        [(CountryId.SouthAfrica, Unit.Tanks)] = Texts._GAMEDETX912,
        [(CountryId.SouthAfrica, Unit.Artillery)] = Texts._GAMEDETX914,
        [(CountryId.SouthAfrica, Unit.Helicopters)] = Texts._GAMEDETX915,
        [(CountryId.SouthAfrica, Unit.Ships)] = Texts._GAMEDETX917,
        [(CountryId.SouthAfrica, Unit.Submarines)] = Texts._GAMEDETX916,
    };

    private static readonly Dictionary<int, (TextKey Class, TextKey Kind)> CarrierModels = new()
    {
        [CountryId.USA] = (Texts._GAMEDETX117, Texts._GAMEDETX118),
        [CountryId.France] = (Texts._GAMEDETX127, Texts._GAMEDETX128),
        [CountryId.Russia] = (Texts._GAMEDETX137, Texts._GAMEDETX138),
        [CountryId.UnitedKingdom] = (Texts._GAMEDETX127, Texts._GAMEDETX128),
        [CountryId.China] = (Texts._GAMEDETX147, Texts._GAMEDETX148),
    };

    /// <summary>The picture of a kind as it is sold.</summary>
    public static string UnitImage(Unit unit) => Kinds[unit].Image;

    /// <summary>The name of the model that a seller offers. Only the player's black market has one for troops.</summary>
    public static string? SuperPowersUnitsText(int SuperPowerID, Unit WeaponType)
    {
        if (WeaponType == Unit.AircraftCarriers && CarrierModels.TryGetValue(SuperPowerID, out var carrier))
            return $"{carrier.Class} {carrier.Kind}";
        if (!Kinds.TryGetValue(WeaponType, out var kind) || (WeaponType == Unit.Troops && SuperPowerID != PlayerBlackMarket))
            return null;
        return Models.GetValueOrDefault((SuperPowerID, WeaponType), kind.Name);
    }

    /// <summary>The name of an outside power by its place, 1 to 5.</summary>
    public static string? CountryText(int SuperPowerID) =>
        CountryId.USA + SuperPowerID - 1 is var id && CountryId.IsOutsidePower(id) ? Map.CountryText(id) : null;

    /// <summary>The picture of an outside power's special item.</summary>
    public static string? SuperPowersSpecialImage(int SuperPowerID) => SuperPowerID switch
    {
        CountryId.USA => "special_awacs",
        CountryId.France or CountryId.UnitedKingdom => "special_militaryintelligence",
        CountryId.Russia => "special_satellite",
        CountryId.China => "special_spy",
        _ => null,
    };

    /// <summary>What a seller says to a buyer.</summary>
    public static string SupplierText(Relation supplierRelations, bool isWillingToSell, bool hasWeaponsToSell)
    {
        var nothingForSale = Texts._GAMEDETX105;
        if (!isWillingToSell)
            return $"{Texts._GAMEDETX153}. {nothingForSale}";
        if (!hasWeaponsToSell)
            return nothingForSale;
        return supplierRelations switch
        {
            Relation.War => $"{Texts._GAMEDETX89} {nothingForSale}",
            Relation.CeaseFire => $"{Texts._GAMEDETX90} {nothingForSale}",
            Relation.Hostile => $"{Texts._GAMEDETX91} {nothingForSale}",
            Relation.Tense or Relation.Cool => $"{Texts._GAMEDETX92} {nothingForSale}",
            Relation.Neutral => Texts._GAMEDETX94,
            Relation.Warm => Texts._GAMEDETX95,
            Relation.Friendly => Texts._GAMEDETX96,
            Relation.Peace => Texts._GAMEDETX97,
            Relation.Alliance => Texts._GAMEDETX98,
            Relation.Self => Texts._GAMEDETX671,
            _ => "",
        };
    }
}
