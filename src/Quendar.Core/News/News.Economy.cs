namespace Quendar.Core;

// The lines of the economy news.
public static partial class News
{
    private static readonly Dictionary<Tech, TextKey> TechnologyLines = new()
    {
        [Tech.Education] = Texts._GAMEDETX353,
        [Tech.Science] = Texts._GAMEDETX354,
        [Tech.Industry] = Texts._GAMEDETX355,
        [Tech.ArmyUpkeep] = Texts._news_army_upkeep,
        [Tech.Welfare] = Texts._GAMEDETX357,
        [Tech.MilitaryIndustry] = Texts._GAMEDETX358,
        [Tech.Agriculture] = Texts._GAMEDETX688,
        [Tech.InternationalRelations] = Texts._GAMEDETX356,
        [Tech.Ballistic] = Texts._GAMEDETX367,
        [Tech.AntiBallistic] = Texts._GAMEDETX368,
        [Tech.NuclearWarHead] = Texts._GAMEDETX361,
        [Tech.BiologicalWarHead] = Texts._GAMEDETX362,
        [Tech.ChemicalWarHead] = Texts._GAMEDETX363,
        [Tech.Robotics] = Texts._GAMEDETX689,
        [Tech.Space] = Texts._GAMDEETX690,
        [Tech.Energy] = Texts._GAMDEETX691,
        [Tech.SeaInvasion] = Texts._GAMDEETX692,
    };

    /// <summary>What a country bought; empty for a record that names nothing that makes the news.</summary>
    public static string EconomyNewsText(EconomyNewsType Type, int Data, int Quantity, int Supplier, int countryID)
    {
        // Only a purchase from another draws the dice, and it draws them first.
        var delivered = Supplier != countryID && Dice.Roll(100) <= 50;
        if (Type != EconomyNewsType.Units)
            return TechNewsCodes.TechOf(Type, Data) is { } tech ? TechnologyLine(tech) : "";
        if ((Unit)Data is < Unit.APCs or > Unit.AircraftCarriers)
            return "";

        // The count chooses the form of a verb that agrees with the number of units.
        var units = ("units", Weapons.Consignment(Supplier, (Unit)Data, Quantity));
        var count = ("count", Functions.getFormatedAmount(Quantity));
        if (Supplier == countryID)
            return Texts._news_units_built.With(units, count);
        if (Supplier is Weapons.PlayerBlackMarket or CountryId.BlackMarket)
            return (delivered ? Texts._news_units_received_black_market : Texts._news_units_bought_black_market)
                .With(units, count);
        return (delivered ? Texts._news_units_received_from : Texts._news_units_bought_from)
            .With(units, count, ("country", Map.CountryInSentence(Supplier)));
    }

    private static string TechnologyLine(Tech tech)
    {
        if (Technology.IsCivilDefence(tech))
            return Language.Labelled(Texts._GAMEUPDATE1158, Technology.EntryOf(tech).Name);
        return TechnologyLines.TryGetValue(tech, out var line) ? line : "";
    }
}
