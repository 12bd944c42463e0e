namespace Quendar.Core;

/// <summary>The part of the game that an option belongs to, in the order of the options screen.</summary>
public enum OptionFamily
{
    Espionage,
    War,
    Diplomacy,
    UnitedNations,
    Technology,
    General,

    /// <summary>What every player has, and cannot switch off.</summary>
    AlwaysOn,
}
