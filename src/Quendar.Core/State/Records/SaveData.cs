using System.Text.Json.Serialization;

namespace Quendar.Core;

/// <summary>
/// The root of the save file. The names and order of the fields, here and in every record, are the file format.
/// </summary>
public sealed class SaveData
{
    public PlayerSettingsData playerSettings = new();
    public List<TblHighScore> tblHighScore = [];
    public List<TblTokens> tblTokens = [];
    public GameStateData gameState = new();

    /// <summary>The one saved-game slot.</summary>
    public GameStateData backupGameState = new();

    public List<TblCustomScenario> tblCustomScenario = [];

    /// <summary>Whether the game in progress is an online world's copy, which the world's server holds; left out of the
    /// file while it is not.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool onlineGameState;

    /// <summary>The scenario of the game in the slot; that of the game in progress is in the options record.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int backupGameScenario;

    /// <summary>Null, and left out of the file, while nothing is claimed.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<Achievement>? claimedAchievements;

    /// <summary>The turns' uploads that await the server's answer, one at most for each world; null, and left out of the
    /// file, when there are none.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<PendingUpload>? pendingUploads;

    /// <summary>The online worlds whose game this device has entered and whose end it has not yet shown; null, and left
    /// out of the file, when there are none.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<int>? worldsInPlay;
}
