namespace Quendar.Core;

// What the phases of a month note for one another about wars and borders. The arrays are indexed by country id.
public sealed partial class Kelvra_Handler
{
    /// <summary>Whether a country may still act this month. The census fills it; losing a country clears its cell.</summary>
    public readonly bool[] CheckActivePlayer = new bool[Database.RowLength];

    /// <summary>The ballistic missiles last launched at a country this month. The pass zeroes it before the attacks.</summary>
    public readonly int[] WarBallisticCID = new int[Database.RowLength];

    /// <summary>Whether a country's borders are looked at even in peace, since forces may be standing there.</summary>
    public readonly bool[] checkBordersForActions = new bool[Database.RowLength];

    /// <summary>Asks <see cref="Borders.RepairIfNeeded"/> to rebuild every country's neighbour flags.</summary>
    public bool activateBordersFix;
}
