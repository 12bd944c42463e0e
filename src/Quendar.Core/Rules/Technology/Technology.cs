namespace Quendar.Core;

/// <summary>What technologies cost and what buying one does.</summary>
public static partial class Technology
{
    /// <summary>The turns of protection that one purchase of a civil defence brings.</summary>
    public const int DefenceTurns = 3;

    public static ReadOnlySpan<Tech> CivilDefences =>
        [Tech.Blackout, Tech.GasMasks, Tech.NuclearShelters, Tech.UzbekGuards, Tech.SafeBank];

    public static TechPrices GetTechnologyCosts(Country country) =>
        new(country.TechScience, country.Civilians, country.Rebels, country.TechWelfare, country.Land);

    /// <summary>Whether the country has reached the technology's highest level.</summary>
    public static bool IsComplete(Country country, Tech tech) => country[tech] >= Constants.Technologies[tech].MaxLevel;

    /// <summary>Whether the level counts turns of protection that run out, and so has no highest value.</summary>
    public static bool IsCivilDefence(Tech tech) => CivilDefences.Contains(tech);

    /// <summary>Whether every level costs the same, and several can be bought at once.</summary>
    public static bool IsUnitPriced(Tech tech) =>
        tech is Tech.Robotics or Tech.Space or (>= Tech.Ballistic and <= Tech.ChemicalWarHead);

    /// <summary>Whether there is an outside power that the country is not yet allied with.</summary>
    public static bool CanImproveRelations(Country country) =>
        CountryId.OutsidePowers.Any(power => CanImproveRelations(country, power));

    public static bool CanImproveRelations(Country country, int powerId) =>
        (Relation)country.RelationsWith(powerId) < Relation.Alliance;

    /// <summary>What a purchase does for any buyer, person or computer.</summary>
    public static void Develop(Country country, Tech tech, int levels = 1)
    {
        country[tech] = tech == Tech.Banks ? 1 : country[tech] + (IsCivilDefence(tech) ? DefenceTurns : levels);
        if (tech == Tech.Welfare)
            (country.Civilians, country.Rebels) = (country.Civilians + Math.Max(country.Rebels, 0), 0);
    }
}
