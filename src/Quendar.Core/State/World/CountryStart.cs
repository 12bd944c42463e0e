namespace Quendar.Core;

/// <summary>What one country starts a game with.</summary>
/// <param name="Money">The treasury, in millions.</param>
/// <param name="MoneyPerCiv">The monthly income from one civilian, in millions.</param>
/// <param name="Land">In square kilometres.</param>
/// <param name="Units">The count of every kind of unit, troops included.</param>
/// <param name="Technologies">The level of every technology.</param>
/// <param name="RelationsWith">The relation with each outside power, by the power's id.</param>
public sealed record CountryStart(
    int Money,
    double MoneyPerCiv,
    int Land,
    long Civilians,
    double BirthRate,
    int Rebels,
    int Reserves,
    IReadOnlyDictionary<Unit, int> Units,
    IReadOnlyDictionary<Tech, int> Technologies,
    IReadOnlyDictionary<int, Relation> RelationsWith);
