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

    public readonly bool IsNeighbour => Neighbour == 1;
}
