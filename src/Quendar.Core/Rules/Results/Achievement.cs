namespace Quendar.Core;

/// <summary>The achievements, by the numbers that the save file and the game server know.</summary>
public enum Achievement
{
    None = 0,
    FirstEmpire = 1,
    SecondEmpire = 2,
    ThirdEmpire = 3,
    FourthEmpire = 4,
    Survivor = 5,

    /// <summary>Never completed, and not listed.</summary>
    Secret = 6,
    Impossible = 7,
    Veteran = 8,
}
