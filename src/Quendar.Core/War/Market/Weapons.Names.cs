/*
 * Turns a seller and a kind of unit into the words shown to the player, and a seller's attitude
 * into its reply. The private ModelName does the lookup: carriers come from CarrierModels, other
 * kinds from Models, with GeneralNames as the fallback. SuperPowersUnitsText reads the result in
 * the current text, and Goods fits it into a sentence, using the unit's plural when the seller has
 * no model of its own. SupplierText stands apart from the names and depends only on its three
 * arguments.
 */
namespace Quendar.Core;

public static partial class Weapons
{
    /// <summary>Each kind's name where the seller has no model of its own.</summary>
    private static readonly Dictionary<Unit, TextKey> GeneralNames = new()
    {
        [Unit.Troops] = Texts._GAMEDETX593,
        [Unit.APCs] = Texts._GAMEDETX576,
        [Unit.Tanks] = Texts._GAMEDETX659,
        [Unit.Robots] = Texts._GAMEDETX578,
        [Unit.Artillery] = Texts._GAMEDETX57,
        [Unit.AntiAir] = Texts._GAMEDETX660,
        [Unit.Helicopters] = Texts._GAMEDETX661,
        [Unit.UAVs] = Texts._GAMEDETX580,
        [Unit.Jets] = Texts._GAMEDETX662,
        [Unit.Ships] = Texts._GAMEDETX663,
        [Unit.Submarines] = Texts._GAMEDETX664,
        [Unit.BallisticMissiles] = Texts._GAMEDETX62,
        [Unit.AntiBallisticMissiles] = Texts._GAMEDETX63,
        [Unit.AircraftCarriers] = Texts._GAMEDETX582,
    };

    /// <summary>
    /// A missing pair is not an error: it falls back to GeneralNames, as Egypt's tanks do. A kind
    /// added here also needs a general name, or ModelName returns null before its model is used.
    /// The entries serve the player's own industry too, since ArmsMarket looks up its goods under
    /// the player's country id.
    /// </summary>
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

    /// <summary>
    /// ModelName fills both texts into one carrier pattern, as its class and kind. France and the
    /// United Kingdom share the same pair. A seller without an entry gets the general name for
    /// carriers.
    /// </summary>
    private static readonly Dictionary<int, (TextKey Class, TextKey Kind)> CarrierModels = new()
    {
        [CountryId.USA] = (Texts._GAMEDETX117, Texts._GAMEDETX118),
        [CountryId.France] = (Texts._GAMEDETX127, Texts._GAMEDETX128),
        [CountryId.Russia] = (Texts._GAMEDETX137, Texts._GAMEDETX138),
        [CountryId.UnitedKingdom] = (Texts._GAMEDETX127, Texts._GAMEDETX128),
        [CountryId.China] = (Texts._GAMEDETX147, Texts._GAMEDETX148),
    };

    /// <summary>The picture of a kind as it is sold.</summary>
    public static string UnitImage(Unit unit) => unit == Unit.Troops ? "u_mercenaries" : unit.Picture;

    /// <summary>The name of the model that a seller offers, as it stands alone. Only the player's black market has one for troops.</summary>
    public static string? SuperPowersUnitsText(int SuperPowerID, Unit WeaponType) =>
        ModelName(SuperPowerID, WeaponType, key => key.Text);

    /// <summary>What a seller's units of a kind are called inside a sentence: by their model, if it has one.</summary>
    public static string Goods(int seller, Unit unit) =>
        SuperPowersUnitsText(seller, unit) is { } model && model != GeneralNames[unit]
            ? Language.InSentence(model, ModelName(seller, unit, Language.English)!)
            : unit.Plural;

    /// <summary>
    /// The reader decides the language, so Goods can fetch the same model twice, once as displayed
    /// and once in English, for Language.InSentence. The cases that return null are decided by
    /// seller and unit and not by the reader, which is why Goods, having found a model in the first
    /// call, treats the second as present.
    /// </summary>
    private static string? ModelName(int seller, Unit unit, Func<TextKey, string> read)
    {
        // This has to come before the last lookup. Models holds no carriers, so without this step
        // even a seller listed in CarrierModels would get only the general name.
        if (unit == Unit.AircraftCarriers && CarrierModels.TryGetValue(seller, out var carrier))
            return TextKey.Fill(read(Texts._carrier_model), ("class", read(carrier.Class)), ("kind", read(carrier.Kind)));
        // Troops do have a general name, so without this test every seller would seem to offer a
        // model for them. The null makes ArmsMarket.ModelName use unit.Name and Goods use
        // unit.Plural.
        if (unit == Unit.Troops && seller != PlayerBlackMarket)
            return null;
        // The general name is found first because it is the default for the model lookup.
        // Algeria's UAVs get their own text, while Egypt's tanks get the general one, which Goods
        // then recognises and replaces with the plural. A kind with no general name, such as
        // Unit.None, gives null.
        return GeneralNames.TryGetValue(unit, out var general) ? read(Models.GetValueOrDefault((seller, unit), general)) : null;
    }

    /// <summary>A number of a seller's units inside a sentence. Models are named only in the plural.</summary>
    public static string Consignment(int seller, Unit unit, int quantity) =>
        quantity == 1 ? unit.Counted(1) : unit.CountedAs(Goods(seller, unit), quantity);

    /// <summary>The name inside a sentence of an outside power, by its place, 1 to 5.</summary>
    public static string? CountryText(int SuperPowerID) =>
        CountryId.USA + SuperPowerID - 1 is var id && CountryId.IsOutsidePower(id) ? Map.CountryInSentence(id) : null;

    /// <summary>What a seller says to a buyer.</summary>
    public static string SupplierText(Relation supplierRelations, bool isWillingToSell, bool hasWeaponsToSell)
    {
        // Serves as the whole reply when the seller has no stock, and as the closing sentence
        // after a refusal or a poor relation.
        var nothingForSale = Texts._GAMEDETX105;
        // Unwillingness is tested before stock, so a seller that fails both is reported as
        // unwilling. ArmsMarket.Ask avoids that for an empty seller by passing it as willing,
        // which lets the next test answer instead.
        if (!isWillingToSell)
            return Language.Sentences(Texts._arms_unwilling, nothingForSale);
        // From here the relation no longer matters: without stock, an ally and an enemy give the
        // same reply.
        if (!hasWeaponsToSell)
            return nothingForSale;
        // Reached only by a willing seller with stock. Relations from war to cool end with the
        // sentence that nothing is for sale, and those from neutral upwards get a single text. The
        // black market passes Alliance and so speaks as an ally. A value outside the named
        // relations gives an empty text and no exception.
        return supplierRelations switch
        {
            Relation.War => Language.Sentences(Texts._GAMEDETX89, nothingForSale),
            Relation.CeaseFire => Language.Sentences(Texts._GAMEDETX90, nothingForSale),
            Relation.Hostile => Language.Sentences(Texts._GAMEDETX91, nothingForSale),
            Relation.Tense or Relation.Cool => Language.Sentences(Texts._GAMEDETX92, nothingForSale),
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
