namespace Quendar.Core;

/// <summary>What technologies cost and what buying one does.</summary>
public static partial class Technology
{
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
}
