namespace Quendar.Core;

/// <summary>The player's own settings.</summary>
public sealed class PlayerSettingsData
{
    public bool sound = true;
    public int langID = 1;

    /// <summary>Counts the showings of the start screen.</summary>
    public int login = 1;

    /// <summary>1 once the player has followed the rating prompt.</summary>
    public int review;

    /// <summary>No advert is shown while this is not 0.</summary>
    public int buy;

    /// <summary>1 once an account is connected.</summary>
    public int win;

    public string referrerID = "0";
    public string referrerData = "Dravik";
    public int gameParametersAdded = Database.DATABASE_VERSION;

    /// <summary>Whether an information card comes before each action.</summary>
    public bool gameHelp;

    public bool runOnceForGeneralNews;
}
