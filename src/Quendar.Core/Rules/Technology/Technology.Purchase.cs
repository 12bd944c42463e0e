namespace Quendar.Core;

// The player's purchases. They work on X, which holds the player's country.
public static partial class Technology
{
    /// <summary>The numbers of levels that one press can buy.</summary>
    public static IReadOnlyList<int> Quantities { get; } = [1, 2, 3, 5, 10];

    /// <summary>Whether international relations has been paid for and there is still a power to spend it on.</summary>
    public static bool HasRelationsToSpend => game.X.TechInternationalRelations == 1 && CanImproveRelations(game.X);

    /// <summary>Every technology of the game's mode: ultimate strategy has no robots.</summary>
    public static IEnumerable<TechOffer> Offers() => Catalogue
        .Where(entry => game.X.Mode != GameMode.UltimateStrategy || entry.Tech is not (Tech.Robotics or Tech.Robots))
        .Select(entry => OfferOf(entry.Tech));

    public static TechOffer OfferOf(Tech tech)
    {
        var country = game.X;
        var level = country[tech];
        var isRelations = tech == Tech.InternationalRelations;
        var cap = isRelations ? 1 : Constants.Technologies[tech].MaxLevel;
        var soldOut = isRelations ? !CanImproveRelations(country) : level >= cap;
        long? price = soldOut ? null : (long)GetTechnologyCosts(country)[tech] * (IsLevelPriced(tech) ? Math.Max(level, 1) : 1);
        var pointless = (isRelations && level != 0) || (tech == Tech.Welfare && country.Rebels < 1);
        return new(tech, level, cap, price, CanBuy: !pointless && price >= 1 && price <= country.Money);
    }

    /// <summary>
    /// Buys up to <paramref name="quantity"/> levels, all at the price of the first, and stores the country.
    /// Returns the refusal if there is one; nothing has changed then.
    /// </summary>
    public static MessageCode? buyTechnology(Tech tech, int quantity)
    {
        var country = game.X;
        var offer = OfferOf(tech);
        var levels = IsSoldSingly(tech) ? 1 : Math.Min(quantity, offer.Cap!.Value - offer.Level);
        var total = (offer.Price ?? 0) * levels;
        if (!offer.CanBuy || total < 1 || total > country.Money)
            return MessageCode.CannotAfford;

        Develop(country, tech, levels);
        UnlockUnits(country, tech);
        country.AddScore(Constants.Technologies[tech].Score * levels);
        country.Money -= (int)total;
        country.Store();
        if (country.Mode == GameMode.Presidential && EntryOf(tech).Approval is > 0 and var approval)
            GameModes.UpdateApprovalRating(country.PlayerID, approval);
        return null;
    }

    /// <summary>Spends international relations on one step with an outside power, and stores the country.</summary>
    public static void ImproveRelations(int superpowerID)
    {
        if (!HasRelationsToSpend || !CanImproveRelations(game.X, superpowerID))
            return;

        game.X.TechInternationalRelations = 0;
        game.X.RelationsWith(superpowerID)++;
        game.X.Store();
    }

    private static bool IsSoldSingly(Tech tech) =>
        tech is Tech.Energy or Tech.Welfare or Tech.Banks or Tech.InternationalRelations || IsCivilDefence(tech);

    private static bool IsLevelPriced(Tech tech) => tech == Tech.Energy || !(IsSoldSingly(tech) || IsUnitPriced(tech));

    private static void UnlockUnits(Country country, Tech bought)
    {
        if (bought == Tech.Energy && country.TechEnergy == Constants.EnergyLevelOfLasers)
            country.TechAircraftCarriers++;
        if (bought == Tech.Robotics && country.TechRobotics == Constants.Technologies[bought].MaxLevel)
            country.TechRobots++;
    }
}
