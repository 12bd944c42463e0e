namespace Quendar.Core;

// Seven slots for relations rows, since several rules work on several rows at once.
public sealed partial class Kelvra_Handler
{
    /// <summary>The acting country's row.</summary>
    public readonly RowSlot<Relation> RelationsX = RelationsSlot();

    /// <summary>The row of the country acted on.</summary>
    public readonly RowSlot<Relation> RelationsY = RelationsSlot();

    /// <summary>A third party's row.</summary>
    public readonly RowSlot<Relation> RelationsT = RelationsSlot();

    // For partners' partners and bystanders.
    public readonly RowSlot<Relation> RelationsYY = RelationsSlot();
    public readonly RowSlot<Relation> RelationsZ = RelationsSlot();
    public readonly RowSlot<Relation> RelationsZZ = RelationsSlot();

    /// <summary>For walking over all rows.</summary>
    public readonly RowSlot<Relation> RelationsL = RelationsSlot();

    /// <summary>Writes a country's new ownership code into its cell of every country's row, through slot L.</summary>
    public void updateScenarioData(int targetCountryID, Relation newOwnerID)
    {
        for (var id = 0; id < Database.RowLength; id++)
        {
            RelationsL.Load(id);
            RelationsL[targetCountryID] = newOwnerID;
            RelationsL.Store();
        }
    }

    private static RowSlot<Relation> RelationsSlot() => new(
        id => game.db.getRelationsDataID(id)?._RelationsCountryData,
        (id, cells) => game.db.updateRelationsData(new() { _RPlayerID = id, _RelationsCountryData = cells }));
}
