namespace Quendar.Core;

/// <summary>What a country gives when it is asked for help.</summary>
public enum HelpKind
{
    Refused = 0,
    Money = 1,
    APCs = 2,
    Tanks = 3,
    Artillery = 4,
    JoinsWar = 5,
}
