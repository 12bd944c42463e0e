namespace Quendar.Core;

/// <summary>A number for each type of unit, 0 to begin with.</summary>
public sealed class UnitTally
{
    private readonly long[] counts = new long[(int)Unit.AircraftCarriers + 1];

    public long this[Unit unit]
    {
        get => counts[(int)unit];
        set => counts[(int)unit] = value;
    }
}
