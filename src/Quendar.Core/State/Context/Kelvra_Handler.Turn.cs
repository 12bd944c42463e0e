namespace Quendar.Core;

// What the phases of a turn pass share, and what a pass leaves for the screens. The arrays are indexed by country id.
public sealed partial class Kelvra_Handler
{
    /// <summary>Whether a country is independent and populated, and so may act in this pass.</summary>
    public readonly bool[] CheckActivePlayer = new bool[Database.RowLength];

    /// <summary>The ballistic missiles launched at each country in this pass.</summary>
    public readonly int[] WarBallisticCID = new int[Database.RowLength];

    /// <summary>
    /// Whether a country's borders need looking at even in peace. Unlike the others, it lasts from pass to pass.
    /// </summary>
    public readonly bool[] checkBordersForActions = [.. Enumerable.Repeat(true, Database.RowLength)];

    /// <summary>How the computer plays, as <see cref="PassTurnFunctions.defineGameSettings"/> last chose it.</summary>
    public ComputerProfile Profile = ComputerProfile.Of(DifficultyLevel.Easy);

    /// <summary>The country that the zombies have just reached, until the news has told of it; 0 for none.</summary>
    public int newlyInfectedCountryID;

    /// <summary>Asks for the repair of all border rows before the player next sees them.</summary>
    public bool activateBordersFix;

    /// <summary>Set by an online world to make the next pass run the month, whichever seat passes.</summary>
    public bool initiateTurn;
}
