namespace Quendar.Core;

public static partial class Constants
{
    /// <summary>Zombie mode: the turns until the cure is found.</summary>
    public static ByDifficulty<int> totalTurnUntilFindCure { get; } = new(72, 84, 96, 108, 120);

    /// <summary>Zombie mode: the turns between two infections.</summary>
    public static ByDifficulty<int> newCountryGetInfectedEveryXTurns { get; } = new(5, 4, 3, 2, 1);

    /// <summary>UFO mode: what the invader starts with.</summary>
    public static ByDifficulty<UfoForces> ufo { get; } = new(
        Easy: new(25, 25, 250_000, 2500),
        Normal: new(35, 35, 500_000, 5000),
        Hard: new(45, 45, 750_000, 7500),
        VeryHard: new(55, 55, 1_000_000, 10_000),
        Impossible: new(75, 75, 2_500_000, 25_000));

    /// <summary>Ultimate strategy mode: the percent of a supplier's own stock that is for sale.</summary>
    public static ByDifficulty<int> AllowSellFromSupplier { get; } = new(25, 20, 15, 10, 5);

    /// <summary>The size of army up to which mercenaries sign on.</summary>
    public static ByDifficulty<int> MaximumMercenariesArmy { get; } = new(500_000, 350_000, 200_000, 100_000, 50_000);

    /// <summary>The upper bound of a starting relation that is drawn at random.</summary>
    public static ByDifficulty<int> MaxNumRelations { get; } = new(6, 5, 4, 3, 2);

    /// <summary>The lower bound of a starting relation that is drawn at random.</summary>
    public static ByDifficulty<int> MinNumRelations { get; } = new(5, 4, 3, 2, 1);

    /// <summary>The money that each civilian of a conquered country brings in.</summary>
    public static ByDifficulty<double> ConqueredMoneyPerCiv { get; } = new(0.000075, 0.00005, 0.00004, 0.000025, 0.00001);

    /// <summary>How a computer country divides its money.</summary>
    public static ByDifficulty<BudgetShares> DefaultBudget { get; } = new(
        Easy: new(20, 25, 15, 35, 5),
        Normal: new(25, 30, 20, 20, 5),
        Hard: new(27, 27, 23, 16, 7),
        VeryHard: new(30, 25, 23, 14, 8),
        Impossible: new(35, 20, 25, 10, 10));
}
