/*
 * Spends the pool that Spend passes in on at most one civil technology. BuyCivilTechnology rolls
 * against CivilChoices and takes the row's first choice or its fallback, as far as IsOfUse and
 * CivilPrice allow. It returns the price, which Spend subtracts before the rest moves on.
 * International relations raise no technology level but a relation with the power that
 * PowerToCourt picks.
 */
namespace Quendar.Core;

public static partial class ComputerBudget
{
    /// <summary>
    /// The first row whose LastRoll is not below the roll wins, so rows must stay in ascending
    /// order and end at HighestRoll. A roll of 710 passes 700, stops at 720 and gives Blackout,
    /// with NuclearShelters as fallback.
    /// </summary>
    private static readonly (int LastRoll, Tech First, Tech Fallback)[] CivilChoices =
    [
        (100, Tech.Education, Tech.Education),
        (200, Tech.Science, Tech.Education),
        (300, Tech.Industry, Tech.MilitaryIndustry),
        (350, Tech.ArmyUpkeep, Tech.MilitaryIndustry),
        (400, Tech.Welfare, Tech.MilitaryIndustry),
        (500, Tech.Banks, Tech.InternationalRelations),
        (600, Tech.MilitaryIndustry, Tech.Blackout),
        (650, Tech.Agriculture, Tech.GasMasks),
        (700, Tech.Blackout, Tech.GasMasks),
        (720, Tech.Blackout, Tech.NuclearShelters),
        (790, Tech.GasMasks, Tech.NuclearShelters),
        (800, Tech.NuclearShelters, Tech.NuclearShelters),
        (860, Tech.NuclearShelters, Tech.UzbekGuards),
        (900, Tech.UzbekGuards, Tech.UzbekGuards),
        (930, Tech.UzbekGuards, Tech.SafeBank),
        (HighestRoll, Tech.SafeBank, Tech.SafeBank),
    ];

    /// <summary>Returns what it spent.</summary>
    private static long BuyCivilTechnology(Country country, TechPrices prices, long pool)
    {
        var roll = Dice.Roll(HighestRoll);
        var (_, first, fallback) = Array.Find(CivilChoices, choice => roll <= choice.LastRoll);

        // A defence that is still running is topped up only as a fallback.
        var stillRunning = Technology.IsCivilDefence(first) && country[first] != 0;
        // Where a row names one defence twice, it can still be topped up: at a roll of 800,
        // running shelters fail as first choice but pass as the fallback.
        var tech = !stillRunning && IsPossible(first) ? first : fallback;
        if (!IsPossible(tech))
            return 0;

        // Taken before Develop, because the price may depend on the current level.
        var price = CivilPrice(country, tech, prices);
        if (tech == Tech.InternationalRelations)
            country.RelationsWith(PowerToCourt(country))++;
        else
            Technology.Develop(country, tech);
        if (tech != Tech.Banks)
            Announce(country, tech, price);
        return price;

        bool IsPossible(Tech choice) => IsOfUse(country, choice) && pool >= CivilPrice(country, choice, prices);
    }

    private static bool IsOfUse(Country country, Tech tech) => tech switch
    {
        Tech.Welfare => !Technology.IsComplete(country, tech) && country.Rebels > Constants.MinimumRebelsToBuyWelfare,
        Tech.InternationalRelations => Technology.CanImproveRelations(country),
        Tech.Blackout => game.Options.IsOn(GameOption.TechBlackout),
        Tech.GasMasks => game.Options.IsOn(GameOption.TechGasMasks),
        Tech.NuclearShelters => game.Options.IsOn(GameOption.TechNuclearShelters),
        Tech.UzbekGuards => game.Options.IsOn(GameOption.TechGuards),
        Tech.SafeBank => game.Options.IsOn(GameOption.TechSafeBank),
        _ => !Technology.IsComplete(country, tech),
    };

    /// <summary>
    /// With a base price of 200, level 3 costs 600; the cast keeps the product from overflowing an
    /// int.
    /// </summary>
    private static long CivilPrice(Country country, Tech tech, TechPrices prices) =>
        tech is Tech.Banks or Tech.InternationalRelations || Technology.IsCivilDefence(tech)
            ? prices[tech]
            : (long)prices[tech] * country[tech];

    /// <summary>The one closest power if it can still be brought closer, else the first that can.</summary>
    private static int PowerToCourt(Country country)
    {
        var powers = CountryId.OutsidePowers;
        var best = powers.Max(power => country.RelationsWith(power));
        // The pattern matches exactly one element, so a tie for closest goes to First, which
        // throws if no power can be improved. IsOfUse must therefore have passed beforehand.
        return powers.Where(power => country.RelationsWith(power) == best).ToArray() is [var closest]
            && Technology.CanImproveRelations(country, closest)
                ? closest
                : powers.First(power => Technology.CanImproveRelations(country, power));
    }
}
