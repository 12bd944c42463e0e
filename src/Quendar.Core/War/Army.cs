namespace Quendar.Core;

/// <summary>
/// One side of a fight. It starts with everything the country has at home and fights on counts of its own, so that a
/// border's forces can stand in for the home army: <c>army[Unit.Troops] = troopsAtTheBorder</c>.
/// </summary>
public sealed class Army
{
    private readonly UnitTally counts = new();

    /// <param name="country">A working copy. Losses other than units (reserves, civilians, levels) come straight off it.</param>
    /// <param name="landMass">The land that its anti-air has to cover, conquests included.</param>
    public Army(Country country, int landMass)
    {
        Country = country;
        LandMass = landMass;
        foreach (var unit in Unit.All)
            counts[unit] = Math.Max(country[unit], 0);
    }

    /// <summary>The units that stand at borders, and that a full-scale battle leaves to its caller to place.</summary>
    public static IReadOnlyList<Unit> LandUnits { get; } = [.. BorderCell.Units];

    public Country Country { get; }
    public int LandMass { get; }

    internal UnitTally Lost { get; } = new();

    internal bool HasNavy => counts[Unit.Ships] > 0 || counts[Unit.Submarines] > 0;

    /// <summary>The units taking part; after the fight, the survivors.</summary>
    public long this[Unit unit]
    {
        get => counts[unit];
        set => counts[unit] = value;
    }

    internal int Level(Unit unit) => Country.TechOf(unit);

    /// <summary>Count times technology, raised by the country's general.</summary>
    internal long Strength(Unit unit, GeneralBonus bonus) => Strength(unit, bonus, counts[unit]);

    internal long Strength(Unit unit, GeneralBonus bonus, long count) =>
        bonus.Raise(count * Math.Max(Level(unit), 0), Country.Generals);

    /// <summary>As <see cref="Strength(Unit, GeneralBonus)"/>, but held in single precision unless a general raises it.</summary>
    internal long RoundedStrength(Unit unit, GeneralBonus bonus)
    {
        var strength = Strength(unit, bonus);
        return bonus.PercentOf(Country.Generals) > 0 ? strength : (long)(float)strength;
    }

    /// <summary>Loses so many, or all there are; returns the number lost.</summary>
    internal long Lose(Unit unit, long amount)
    {
        var lost = Math.Min(amount, counts[unit]);
        counts[unit] -= lost;
        Lost[unit] += lost;
        return lost;
    }

    /// <summary>Keeps all but <paramref name="sent"/> of a unit out of one engagement.</summary>
    internal void Limit(Unit unit, long sent, Action engagement)
    {
        var heldBack = Math.Max(counts[unit] - sent, 0);
        counts[unit] -= heldBack;
        engagement();
        counts[unit] += heldBack;
    }

    /// <summary>How many aircraft the carriers can launch, at so many for each carrier and level.</summary>
    internal long CarrierCapacity(int aircraftPerLevel) =>
        counts[Unit.AircraftCarriers] * Math.Max(Level(Unit.AircraftCarriers), 0) * aircraftPerLevel;

    /// <summary>Makes the survivors the country's forces at home.</summary>
    internal void ReturnHome() => ReturnHome(Unit.All);

    internal void ReturnAirAndSeaForces() => ReturnHome(Unit.All.Except(LandUnits));

    private void ReturnHome(IEnumerable<Unit> units)
    {
        foreach (var unit in units)
            Country[unit] = counts[unit];
    }
}
