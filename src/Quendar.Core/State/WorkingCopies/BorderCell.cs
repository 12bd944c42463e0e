using System.Diagnostics.CodeAnalysis;

namespace Quendar.Core;

/// <summary>What a country keeps on its border with one other. The fields are in the order of the stored row.</summary>
public record struct BorderCell
{
    /// <summary>1 when the two share a land border, else 0.</summary>
    public int Neighbour;

    public int Troops;
    public int Tanks;
    public int Artillery;
    public int APCs;
    public int Robots;

    /// <summary>The units that can stand at a border.</summary>
    public static ReadOnlySpan<Unit> Units => [Unit.Troops, Unit.APCs, Unit.Tanks, Unit.Robots, Unit.Artillery];

    public readonly bool IsNeighbour => Neighbour == 1;

    public readonly bool HasForces => Troops > 0 || Tanks > 0 || Artillery > 0 || APCs > 0 || Robots > 0;

    /// <summary>The count of one of the <see cref="Units"/>.</summary>
    [UnscopedRef]
    public ref int this[Unit unit]
    {
        get
        {
            switch (unit)
            {
                case Unit.Troops: return ref Troops;
                case Unit.APCs: return ref APCs;
                case Unit.Tanks: return ref Tanks;
                case Unit.Robots: return ref Robots;
                case Unit.Artillery: return ref Artillery;
                default: throw new ArgumentOutOfRangeException(nameof(unit));
            }
        }
    }
}
