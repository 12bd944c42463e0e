using System.Collections;

namespace Quendar.Core;

/// <summary>Finds the damage that parses as JSON but would crash the game later: null records, and a game that is not a sound world.</summary>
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
        if (WorldCheck.FirstFault(state) is { } fault)
            throw new InvalidDataException($"The game is not sound: {fault}.");
    }

    private static void RequireRecords(object owner)
    {
        foreach (var field in owner.GetType().GetFields())
        {
            if (field.GetValue(owner) is IList list && list.Contains(null))
                throw new InvalidDataException($"{field.Name} holds a null record.");
        }
    }
}
