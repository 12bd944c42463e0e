namespace Quendar.Core;

/// <summary>What a country's military industry turns out each month, free of charge.</summary>
public static class MilitaryIndustry
{
    internal const int ConscriptsPerLevel = 1000;

    /// <summary>The level from which a unit is built, and the levels that each one a month takes.</summary>
    private static readonly (Unit Unit, int FromLevel, int LevelsEach)[] Production =
    [
        (Unit.APCs, 2, 3), (Unit.Artillery, 3, 3), (Unit.Tanks, 5, 5), (Unit.AntiAir, 5, 5), (Unit.Helicopters, 10, 10),
        (Unit.Jets, 15, 15), (Unit.Ships, 30, 30), (Unit.Submarines, 50, 50), (Unit.AircraftCarriers, 75, 75),
    ];

    /// <summary>None while the country has fewer civilians than it started with, or too few who are fit to serve.</summary>
    public static int Conscripts(Country country)
    {
        var wanted = Math.Max(country.TechMilitaryIndustry, 0) * ConscriptsPerLevel;
        var fitToServe = country.Civilians / 100 * Constants.howManyCiviliansCanJoinToArmy;
        return country.Civilians < Map.CountryBaseCivilians(country.PlayerID) || fitToServe < wanted ? 0 : wanted;
    }

    /// <summary>The equipment that the level builds.</summary>
    public static IEnumerable<(Unit Unit, int Count)> Output(int level)
    {
        foreach (var (unit, fromLevel, levelsEach) in Production)
        {
            if (level >= fromLevel)
                yield return (unit, Math.Max(level / levelsEach, 1));
        }
    }
}
