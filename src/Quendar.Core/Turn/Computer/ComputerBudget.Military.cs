/*
 * Spends the pool that Spend passes in on at most one military technology.
 * ChooseMilitaryTechnology rolls for a candidate and, if that one is complete, not worth it or too
 * dear, walks a fixed list of fallbacks. BuyMilitaryTechnology then works out the price again,
 * since it may first raise the level from 0 to 1, and returns what was spent, or 0.
 */
namespace Quendar.Core;

public static partial class ComputerBudget
{
    /// <summary>As a fallback, a technology that grows dearer with its level is bought only below this one.</summary>
    private const int FallbackLevelCap = 10;

    /// <summary>
    /// Ascending upper bounds that must end at HighestRoll, or a high roll would match no row. A
    /// roll of 120 passes 100, stops at 145 and gives Artillery.
    /// </summary>
    private static readonly (int LastRoll, Tech Tech)[] MilitaryChoices =
    [
        (50, Tech.Troops), (100, Tech.Tanks), (145, Tech.Artillery), (190, Tech.AntiAir), (235, Tech.Jets),
        (280, Tech.Helicopters), (325, Tech.Ships), (370, Tech.Submarines), (420, Tech.Ballistic), (470, Tech.AntiBallistic),
        (515, Tech.Espionage), (550, Tech.CounterEspionage), (600, Tech.NuclearWarHead), (630, Tech.BiologicalWarHead),
        (660, Tech.ChemicalWarHead), (720, Tech.APCs), (760, Tech.Robots), (800, Tech.Robotics), (845, Tech.Space),
        (870, Tech.Energy), (950, Tech.SeaInvasion), (975, Tech.UAVs), (HighestRoll, Tech.AircraftCarriers),
    ];

    /// <summary>
    /// Tried in this order with no further roll, so an earlier entry wins whenever it is possible.
    /// </summary>
    private static readonly Tech[] MilitaryFallbacks =
    [
        Tech.Troops, Tech.Tanks, Tech.Artillery, Tech.AntiAir, Tech.Jets, Tech.Helicopters, Tech.Ballistic,
        Tech.AntiBallistic, Tech.APCs,
    ];

    /// <summary>Returns what it spent.</summary>
    private static long BuyMilitaryTechnology(Country country, TechPrices prices, long pool)
    {
        if (ChooseMilitaryTechnology(country, prices, pool) is not { } tech)
            return 0;

        // The first level of such a technology comes free, even when the pool then falls short of the second.
        var flat = Technology.IsUnitPriced(tech);
        if (!flat)
            country[tech] = Math.Max(country[tech], 1);
        // With a base price of 400 and level 0, the choice passes with a pool of 300, as 400 times
        // 0 is 0. The level is then 1 and the price 400, so nothing more is bought; a pool of 500
        // would pay for Develop too.
        var price = flat ? prices[tech] : (long)prices[tech] * country[tech];
        if (pool < price)
            return 0;

        Technology.Develop(country, tech);
        if (flat || IsProject(tech))
            Announce(country, tech, price);
        return price;
    }

    private static Tech? ChooseMilitaryTechnology(Country country, TechPrices prices, long pool)
    {
        var roll = Dice.Roll(HighestRoll);
        var rolled = Array.Find(MilitaryChoices, choice => roll <= choice.LastRoll).Tech;
        if (IsPossible(rolled))
            return rolled;

        foreach (var tech in MilitaryFallbacks)
        {
            // These three are exempt from the cap; the others are last bought as a fallback at
            // level 9.
            var lowEnough = tech is Tech.Ballistic or Tech.AntiBallistic or Tech.APCs || country[tech] < FallbackLevelCap;
            if (lowEnough && IsPossible(tech))
                return tech;
        }

        return null;

        bool IsPossible(Tech tech)
        {
            // A project at level 0 counts as one full price here, so it is not chosen unless the
            // pool covers it.
            long multiple = Technology.IsUnitPriced(tech) || (IsProject(tech) && country[tech] == 0) ? 1 : country[tech];
            return !Technology.IsComplete(country, tech) && IsWorthResearch(country, tech) && pool >= prices[tech] * multiple;
        }
    }

    /// <summary>The two that need their money up front even for the first level, and that make the news.</summary>
    private static bool IsProject(Tech tech) => tech is Tech.Energy or Tech.SeaInvasion;

    /// <summary>
    /// Research waits until the country holds more than the given number of units: 2000 APCs are
    /// too few, 2001 are enough. Kinds without a row of their own, such as Troops, pass
    /// unconditionally.
    /// </summary>
    private static bool IsWorthResearch(Country country, Tech tech) => tech switch
    {
        Tech.APCs => country.APCs > 2000,
        Tech.Tanks => country.Tanks > 3000,
        Tech.Robots => country.Robots > 500 && Technology.IsComplete(country, Tech.Robotics),
        Tech.Artillery => country.Artillery > 2500,
        Tech.AntiAir => country.AntiAir > 1000,
        Tech.Helicopters => country.Helicopters > 500,
        Tech.UAVs => country.UAVs > 100,
        Tech.Jets => country.Jets > 500,
        Tech.Ships => country.Ships > 100,
        Tech.Submarines => country.Submarines > 100,
        Tech.NuclearWarHead or Tech.BiologicalWarHead or Tech.ChemicalWarHead =>
            game.Custom.HasWmd,
        Tech.SeaInvasion => !Map.checkIfNoSeaX(country.PlayerID) || Map.CountryOwnedX(country.PlayerID) > 1,
        _ => true,
    };
}
