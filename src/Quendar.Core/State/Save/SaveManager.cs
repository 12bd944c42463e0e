using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quendar.Core;

/// <summary>
/// Owns the save data for the whole run. It is read when first needed and written, whole, only by <see cref="Save"/>.
/// </summary>
public static class SaveManager
{
    private static ISaveStore? store;
    private static SaveData? saveData;
    private static Hold? hold;

    /// <summary>Notices that the shell has yet to show.</summary>
    public static Queue<SaveNotice> Notices { get; } = new();

    public static SaveData SaveData
    {
        get
        {
            if (saveData is null)
                Load();
            return saveData;
        }
    }

    public static PlayerSettingsData PlayerSettings => SaveData.playerSettings;

    /// <summary>The game in progress.</summary>
    public static GameStateData game => SaveData.gameState;

    private static ISaveStore Store => store ?? throw new InvalidOperationException("Call Kelvra_Handler.Start first.");

    /// <summary>Reads the stored data, dropping what is in memory. If there is none, a fresh save is written.</summary>
    [MemberNotNull(nameof(saveData))]
    public static void Load()
    {
        var stored = Store.Read();
        saveData = stored ?? new SaveData();
        if (stored is null)
            Save();
    }

    /// <summary>Writes everything, unless saving is held. A failure leaves a notice and changes nothing.</summary>
    public static void Save()
    {
        if (hold is null)
            Store.Write(SaveData);
    }

    /// <summary>
    /// Keeps the file as it is until the result is disposed of, so that a crash cannot leave half of a long change in it.
    /// Saving afterwards is the caller's business.
    /// </summary>
    public static IDisposable HoldSaves() => hold = new Hold();

    /// <summary>
    /// Puts the game's text in the context's <c>gameData</c>, without this player's inbox, friends and other lists: its
    /// world list holds the game's own world alone, which names the world that the game is of.
    /// </summary>
    public static void SaveOnline() => Kelvra_Handler.Instance.gameData = Encoding.UTF8.GetString(SaveJson.Write(
        game.WithOnlineListsOf(new GameStateData { tblMultiplayerWorlds = [GameFacts.WorldRow(Kelvra_Handler.Instance)] })));

    /// <summary>Takes the context's <c>gameData</c> as the game in progress, keeping this player's own online lists.</summary>
    /// <exception cref="InvalidDataException">The text is not a sound game; nothing has changed.</exception>
    public static void LoadOnline() => TakeOnline(ReadOnline(Kelvra_Handler.Instance.gameData));

    /// <summary>Reads a game's text as a download brings it. It touches nothing, so it may run away from the main thread.</summary>
    /// <exception cref="InvalidDataException">The text is not a sound game.</exception>
    public static GameStateData ReadOnline(string json) => SaveJson.ReadGame(json);

    /// <summary>Takes a downloaded game as the game in progress, keeping this player's own online lists, and saves.</summary>
    public static void TakeOnline(GameStateData received)
    {
        SaveData.gameState = received.WithOnlineListsOf(game);
        SaveData.onlineGameState = true;
        Save();
    }

    /// <summary>What a run holds, so that <see cref="GameRun"/> can put it back.</summary>
    internal static (ISaveStore? Store, SaveData? Data) Held => (store, saveData);

    internal static void Resume(ISaveStore? heldStore, SaveData? heldData)
    {
        store = heldStore;
        saveData = heldData;
        hold = null;
    }

    internal static void Use(ISaveStore newStore)
    {
        store = newStore;
        saveData = null;
        hold = null;
        Notices.Clear();
    }

    /// <summary>One move may save several times; a full disk is worth one message, not one for each.</summary>
    internal static void Report(SaveNotice notice)
    {
        if (!Notices.Contains(notice))
            Notices.Enqueue(notice);
    }

    private sealed class Hold : IDisposable
    {
        public void Dispose() => hold = null;
    }
}
