namespace Quendar.Core;

/// <summary>What technologies cost and what buying one does.</summary>
public static partial class Technology
{
    /// <summary>The turns of protection that one purchase of a civil defence brings.</summary>
    public const int DefenceTurns = 3;

    private static readonly Dictionary<Tech, string> Images = new()
    {
        [Tech.Education] = "t_education",
        [Tech.Agriculture] = "t_agriculture",
        [Tech.Energy] = "t_energy",
        [Tech.Robotics] = "t__robotics",
        [Tech.Space] = "t__space",
        [Tech.Science] = "t_science",
        [Tech.Industry] = "t_industry",
        [Tech.Welfare] = "t_welfare",
        [Tech.Banks] = "t_banks",
        [Tech.MilitaryIndustry] = "t_militaryindustry",
        [Tech.SeaInvasion] = "t__sea_invasion",
        [Tech.Troops] = "t_troops",
        [Tech.APCs] = "t_apcs",
        [Tech.Tanks] = "t_tanks",
        [Tech.Robots] = "t_robots",
        [Tech.Artillery] = "t_artillery",
        [Tech.AntiAir] = "t_antiair",
        [Tech.Helicopters] = "t_helicopters",
        [Tech.UAVs] = "t_uavs",
        [Tech.Jets] = "t_jets",
        [Tech.Ships] = "t_ships",
        [Tech.Submarines] = "t_submarines",
        [Tech.AircraftCarriers] = "t_aircraftcarriers",
        [Tech.Espionage] = "t_spy",
        [Tech.CounterEspionage] = "t_antispy",
        [Tech.Ballistic] = "t_ballistic",
        [Tech.AntiBallistic] = "t_antiballistic",
        [Tech.NuclearWarHead] = "t_atom",
        [Tech.BiologicalWarHead] = "t_biological",
        [Tech.ChemicalWarHead] = "t_chemical",
        [Tech.ArmyUpkeep] = "t_army_upkeep",
        [Tech.InternationalRelations] = "t_international",
        [Tech.Blackout] = "t_blackout",
        [Tech.GasMasks] = "t_gasmasks",
        [Tech.NuclearShelters] = "t_nuclearshelter",
        [Tech.UzbekGuards] = "t_uzbekguards",
        [Tech.SafeBank] = "t_safebank",
    };

    public static TechPrices GetTechnologyCosts(Country country) =>
        new(country.TechScience, country.Civilians, country.Rebels, country.TechWelfare, country.Land);

    public static string ImageOf(Tech tech) => Images[tech];

    /// <summary>Whether the country has reached the technology's highest level.</summary>
    public static bool IsComplete(Country country, Tech tech) => country[tech] >= Constants.Technologies[tech].MaxLevel;

    /// <summary>Whether the level counts turns of protection that run out, and so has no highest value.</summary>
    public static bool IsCivilDefence(Tech tech) => tech is >= Tech.Blackout and <= Tech.SafeBank;

    /// <summary>Whether every level costs the same, and several can be bought at once.</summary>
    public static bool IsUnitPriced(Tech tech) =>
        tech is Tech.Robotics or Tech.Space or (>= Tech.Ballistic and <= Tech.ChemicalWarHead);

    /// <summary>Whether there is an outside power that the country is not yet allied with.</summary>
    public static bool CanImproveRelations(Country country) => CountryId.OutsidePowers.Any(power => CanImproveRelations(country, power));

    public static bool CanImproveRelations(Country country, int powerId) => (Relation)country.RelationsWith(powerId) < Relation.Alliance;

    /// <summary>What a purchase does for any buyer, person or computer.</summary>
    public static void Develop(Country country, Tech tech, int levels = 1)
    {
        country[tech] = tech == Tech.Banks ? 1 : country[tech] + (IsCivilDefence(tech) ? DefenceTurns : levels);
        if (tech == Tech.Welfare)
            (country.Civilians, country.Rebels) = (country.Civilians + Math.Max(country.Rebels, 0), 0);
    }
}
