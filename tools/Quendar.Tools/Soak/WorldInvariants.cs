namespace Quendar.Tools;

/// <summary>
/// What must hold of the game in progress between any two moves: that it is a sound world, as every game taken from a
/// save file or a server must be, and that saving it changes nothing. Checking disturbs nothing in the context.
/// </summary>
internal static class WorldInvariants
{
    /// <summary>The first rule that the game breaks, in words; null if it is sound.</summary>
    public static string? FirstBroken() =>
        SaveManager.game.tblCountry.Count == 0 ? "the game holds no countries"
            : WorldCheck.FirstFault(SaveManager.game) ?? SaveRoundTrip();

    public static Relation RelationOf(int id, int other) => game.db.getRelationsDataID(id)!._RelationsCountryData[other];

    public static bool IsStanding(int id) => RelationOf(id, id) == Relation.Self;

    private static string? SaveRoundTrip()
    {
        var saved = SaveJson.Write(SaveManager.SaveData);
        return SaveJson.Write(SaveJson.ReadSave(saved)).AsSpan().SequenceEqual(saved)
            ? null
            : "the save changes when it is loaded and saved again";
    }
}
