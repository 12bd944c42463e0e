using System.Collections;
using System.Text.Json;

namespace Quendar.Core;

/// <summary>Finds the damage that parses as JSON but would crash the game later: null records, and a game that is not a sound world.</summary>
internal static class SaveCheck
{
    public static void Verify(SaveData save)
    {
        RequireRecords(save);
        if ((FaultOfGame(save.gameState, present: true) ?? FaultOfGame(save.backupGameState, present: true) ?? SinglePlayerFault(save)) is { } fault)
            throw new InvalidDataException($"The game is not sound: {fault}.");
    }

    public static void Verify(GameStateData state)
    {
        RequireRecords(state);
        if (WorldCheck.FirstFault(state) is { } fault)
            throw new InvalidDataException($"The game is not sound: {fault}.");
    }

    /// <summary>
    /// Takes out of a save each part that is not sound, by itself, and says what was taken: a game that fails the check
    /// gives way to no game, a scenario that does not read empties its slot, and a null record goes. The save that is left
    /// passes <see cref="Verify(SaveData)"/>. <paramref name="json"/> is the text that the save was read from, which says
    /// whether the game was there at all.
    /// </summary>
    public static List<SaveNotice> SetAsideDamage(SaveData save, ReadOnlySpan<byte> json, string path)
    {
        List<SaveNotice> notices = [];
        if (FaultOfGame(save.gameState, HasGame(json)) is { } gameFault)
        {
            Log.Write($"The game in progress is set aside: {gameFault}");
            save.gameState = WithoutGame(save.gameState);
            save.onlineGameState = false;
            notices.Add(new(SaveTrouble.GameSetAside, path));
        }
        else if (SinglePlayerFault(save) is { } seatFault)
        {
            Log.Write($"The game in progress is set aside: {seatFault}");
            save.gameState = WithoutGame(save.gameState);
            notices.Add(new(SaveTrouble.GameSetAside, path));
        }

        if (FaultOfGame(save.backupGameState, present: true) is { } backupFault)
        {
            Log.Write($"The saved game is set aside: {backupFault}");
            save.backupGameState = WithoutGame(save.backupGameState);
            save.backupGameScenario = 0;
            notices.Add(new(SaveTrouble.SavedGameSetAside, path));
        }

        save.tblCustomScenario.RemoveAll(row => row is null);
        foreach (var slot in save.tblCustomScenario.SelectMany(row => row.Slots.Skip(1)))
        {
            if (slot._CustomScenarioSaveSet == 0 || slot._CustomScenarioSaveSet == 1 && SlotText.Read(slot._CustomScenarioSaveData) is not null)
                continue;
            Log.Write("A scenario of the save is set aside: its slot does not read");
            notices.Add(new(SaveTrouble.ScenarioSetAside, path, slot._CustomScenarioSaveName));
            (slot._CustomScenarioSaveSet, slot._CustomScenarioSaveName, slot._CustomScenarioSaveData) = (0, "", "");
        }

        if (RemoveNullRecords(save))
        {
            Log.Write("Records of the save are set aside: they are null");
            notices.Add(new(SaveTrouble.RecordsSetAside, path));
        }
        return notices;
    }

    /// <summary>
    /// A game of this device with no seat row is a single game, played from seat 1 alone; only an online world's copy has
    /// several seats without one.
    /// </summary>
    private static string? SinglePlayerFault(SaveData save) =>
        !save.onlineGameState && save.gameState is { tblCountry.Count: > 0, tblHotSeatPlayers.Count: 0 } state && WorldCheck.SeatsOf(state) != 1
            ? $"a single game is marked with {WorldCheck.SeatsOf(state)} seats"
            : null;

    private static string? FaultOfGame(GameStateData state, bool present)
    {
        if (!present)
            return "the save holds no game tables";
        if (NullRecordIn(state) is { } table)
            return $"{table} holds a null record";
        if (state.tblCountry.Count == 0 && GameTables(state).FirstOrDefault(table => table.Count > 0) is { } rows)
            return $"the game has no countries, but {rows.Count} rows of its other tables";
        return WorldCheck.FirstFault(state);
    }

    /// <summary>
    /// The tables that only a game in progress fills; with no game they are empty. The mode parameters, the online lists
    /// and the seats of a hot-seat set-up that was given up stay without one.
    /// </summary>
    private static IEnumerable<IList> GameTables(GameStateData state) =>
    [
        state.tblRelations, state.tblBlockade, state.tblBorders,
        state.tblRelationsOP, state.tblSpyOP, state.tblWarOP, state.tblPower, state.tblPoW, state.tblSeaInvade,
        state.tblRelationsActions, state.tblUnitedNationsResolutions, state.tblUnitedNationsVotes, state.tblLosers,
        state.tblRegion, state.tblZombies, state.tblWorldMissions, state.tblEconomyNews, state.tblRelationsNews,
        state.tblSpyNews, state.tblWarNews, state.tblGeneralNews,
    ];

    /// <summary>No game, keeping the player's own online lists and the mode parameters where they are sound.</summary>
    private static GameStateData WithoutGame(GameStateData damaged)
    {
        var fresh = new GameStateData();
        foreach (var field in typeof(GameStateData).GetFields().Where(field => field.Name.StartsWith("tblMultiplayer", StringComparison.Ordinal)))
        {
            if (field.GetValue(damaged) is IList list && !list.Contains(null))
                field.SetValue(fresh, list);
        }
        return fresh;
    }

    /// <summary>The records of the save beside its games; whether any was null.</summary>
    private static bool RemoveNullRecords(SaveData save)
    {
        var removed = save.tblHighScore.RemoveAll(row => row is null) + save.tblTokens.RemoveAll(row => row is null)
            + (save.pendingUploads?.RemoveAll(row => row is null) ?? 0);
        return removed > 0;
    }

    /// <summary>Whether the text holds the game in progress as the save writes it: an object with its countries' table.</summary>
    private static bool HasGame(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = 256 });
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isGame = reader.ValueTextEquals("gameState"u8);
            reader.Read();
            if (!isGame)
            {
                reader.Skip();
                continue;
            }
            if (reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var isCountries = reader.ValueTextEquals("tblCountry"u8);
                reader.Read();
                if (isCountries)
                    return reader.TokenType == JsonTokenType.StartArray;
                reader.Skip();
            }
            return false;
        }
        return false;
    }

    private static string? NullRecordIn(object owner) =>
        owner.GetType().GetFields().FirstOrDefault(field => field.GetValue(owner) is IList list && list.Contains(null))?.Name;

    private static void RequireRecords(object owner)
    {
        if (NullRecordIn(owner) is { } table)
            throw new InvalidDataException($"{table} holds a null record.");
    }
}
