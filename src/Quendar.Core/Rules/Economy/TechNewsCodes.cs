namespace Quendar.Core;

/// <summary>How the economy news stores a technology: by its place, from 1, in the civil or the military list.</summary>
public static class TechNewsCodes
{
    private static readonly Tech[] Civil =
    [
        Tech.Education, Tech.Science, Tech.Industry, Tech.ArmyUpkeep, Tech.Welfare, Tech.Banks, Tech.MilitaryIndustry,
        Tech.Agriculture, Tech.InternationalRelations, Tech.Blackout, Tech.GasMasks, Tech.NuclearShelters,
        Tech.UzbekGuards, Tech.SafeBank,
    ];

    private static readonly Tech[] Military =
    [
        Tech.Troops, Tech.Tanks, Tech.Artillery, Tech.AntiAir, Tech.Jets, Tech.Helicopters, Tech.Ships, Tech.Submarines,
        Tech.Ballistic, Tech.AntiBallistic, Tech.Espionage, Tech.CounterEspionage, Tech.NuclearWarHead,
        Tech.BiologicalWarHead, Tech.ChemicalWarHead, Tech.APCs, Tech.Robots, Tech.Robotics, Tech.Space, Tech.Energy,
        Tech.SeaInvasion, Tech.UAVs, Tech.AircraftCarriers,
    ];

    public static (EconomyNewsType Type, int Code) Of(Tech tech) => Array.IndexOf(Civil, tech) is >= 0 and var place
        ? (EconomyNewsType.Level, place + 1)
        : (EconomyNewsType.UnitTechnology, Array.IndexOf(Military, tech) + 1);

    /// <summary>The technology that a record names, or null if it names none.</summary>
    public static Tech? TechOf(EconomyNewsType type, int code)
    {
        var list = type switch
        {
            EconomyNewsType.Level => Civil,
            EconomyNewsType.UnitTechnology => Military,
            _ => [],
        };
        return code >= 1 && code <= list.Length ? list[code - 1] : null;
    }
}
