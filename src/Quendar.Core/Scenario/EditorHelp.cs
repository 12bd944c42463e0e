namespace Quendar.Core;

/// <summary>The help page of one of the scenario editors.</summary>
public enum EditorHelp
{
    None = 0,
    Alliances = 2,
    Relations = 3,
}
