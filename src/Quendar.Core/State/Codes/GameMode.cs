namespace Quendar.Core;

/// <summary>The game modes. <see cref="None"/> plays as a normal game.</summary>
public enum GameMode
{
    None = 0,
    Normal = 1,
    Scenario = 2,
    Zombies = 3,
    Ufo = 4,
    UltimateStrategy = 5,
    Presidential = 6,
    Spectator = 7,
    Risk = 8,
    Custom = 9,
}
