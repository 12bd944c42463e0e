using System.Collections;

namespace Quendar.Core;

/// <summary>Finds the damage that parses as JSON but would crash the game later: null records and arrays cut short.</summary>
internal static class SaveCheck
{
    public static void Verify(SaveData save)
    {
        RequireRecords(save);
        Verify(save.gameState);
        Verify(save.backupGameState);
    }

    public static void Verify(GameStateData state)
    {
        RequireRecords(state);
        RequireLength(state.tblCountry, row => row._PlayerData, Country.ShortVectorLength);
        RequireLength(state.tblBorders, row => row._BorderData, BorderRow.Length);
        RequireLength(state.tblRelations, row => row._RelationsCountryData, Database.RowLength);
        RequireLength(state.tblBlockade, row => row._BlockadeData, Database.RowLength);
        RequireLength(state.tblSeaInvade, row => row._InvadeData, Database.RowLength);
        RequireLength(state.tblRelationsOP, row => row._RelationsCIDData, Database.RowLength);
        RequireLength(state.tblRelationsActions, row => row._RelationsAIDData, Database.RowLength);
        RequireLength(state.tblSpyOP, row => row._SpyCIDData, Database.RowLength);
        RequireLength(state.tblWarOP, row => row._WarCIDData, Database.RowLength);
        RequireLength(state.tblZombies, row => row._ZombiesCountryData, Database.RowLength);
    }

    private static void RequireRecords(object owner)
    {
        foreach (var field in owner.GetType().GetFields())
        {
            if (field.GetValue(owner) is IList list && list.Contains(null))
                throw new InvalidDataException($"{field.Name} holds a null record.");
        }
    }

    private static void RequireLength<T>(List<T> rows, Func<T, Array> cells, int least)
    {
        if (rows.Exists(row => cells(row).Length < least))
            throw new InvalidDataException($"A {typeof(T).Name} record has fewer than {least} numbers.");
    }
}
