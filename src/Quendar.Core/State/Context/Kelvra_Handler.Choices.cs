namespace Quendar.Core;

// Choices and results that one screen or rule leaves for another.
public sealed partial class Kelvra_Handler
{
    // The new-game menus' choices, which the world builder reads.
    public GameMode selectedModeDone;
    public DifficultyLevel selectedDifficultyDone;
    public int selectedCountryDone;

    /// <summary>The target chosen in the war room, the spy centre or the United Nations; 0 for none.</summary>
    public int targetCountry;

    /// <summary>The mission chosen in the spy centre. It survives launches and refusals.</summary>
    public SpyMission selectedSpyMission;

    /// <summary>The war room's window, operation and number of missiles.</summary>
    public readonly WarOrder WarOrder = new();

    public GameEnd GameEndStatus;

    /// <summary>Why the game was lost: the country's own cell, or one of the codes that only end games.</summary>
    public Relation GameEndType;
}
