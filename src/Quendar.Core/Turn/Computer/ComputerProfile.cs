namespace Quendar.Core;

/// <summary>How the computer's countries spend and negotiate, and what conquered people bring in.</summary>
/// <param name="ConqueredMoneyPerCivX">The monthly income from one conquered civilian, for the humans' countries too.</param>
public sealed record ComputerProfile(BudgetShares Budget, DiplomacyOdds RelationsChanceFor, double ConqueredMoneyPerCivX)
{
    /// <summary>The last profile: the computer's countries at their most warlike.</summary>
    public const int Warlike = 6;

    /// <summary>The profiles of a custom game: those of the five difficulties, and then the warlike one.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, Warlike);

    public static ComputerProfile Of(DifficultyLevel level) =>
        new(Constants.DefaultBudget[level], Constants.RelationsChanceFor[level], Constants.ConqueredMoneyPerCiv[level]);

    /// <summary>The profile of a custom game. A share that was not chosen is that of a normal game.</summary>
    public static ComputerProfile Of(CustomParameters custom)
    {
        static int Share(int chosen, int usual) => chosen < 1 ? usual : chosen;

        var usual = Constants.DefaultBudget.Normal;
        var profile = custom.Profile == Warlike
            ? Of(DifficultyLevel.Impossible) with { RelationsChanceFor = Constants.RelationsWarlikeChanceFor }
            : Of((DifficultyLevel)custom.Profile);
        return profile with
        {
            Budget = new(
                Share(custom.DefenceShare, usual.Defence),
                Share(custom.EconomyShare, usual.Economy),
                Share(custom.TechnologyShare, usual.Technology),
                Share(custom.DiplomacyShare, usual.Diplomacy),
                Share(custom.EspionageShare, usual.Espionage)),
        };
    }
}
