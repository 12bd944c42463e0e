namespace Quendar.Wire;

/// <summary>What the settings of a new world may be. The create screen checks them, and the server again.</summary>
public static class WorldSettings
{
    public const int FewestSeats = 2;
    public const int MostSeats = Limits.Seats;

    /// <summary>The countries of the map, which the human seats and the computer share.</summary>
    public const int Countries = 54;

    public const int FewestComputerCountries = 1;

    /// <summary>A player sits in at most this many worlds that have not closed, made or joined.</summary>
    public const int MostOpenWorlds = 3;

    public const int FirstAggressiveness = 1;
    public const int LastAggressiveness = 6;

    /// <summary>The win conditions that the game's rules know, each a way to win; a world of any other code could never end by one.</summary>
    public const int FirstWinConditions = 1;
    public const int LastWinConditions = 12;

    /// <summary>A removal of weapons or of the United Nations: 0 no choice, 1 kept, 2 removed.</summary>
    public const int LastRemoval = 2;

    /// <summary>0 is the usual start; 1 to 29 the preset scenarios. A custom scenario is not played online.</summary>
    public const int LastScenario = 29;

    /// <summary>The longest world password, in characters.</summary>
    public const int PasswordLength = 50;

    public static bool AreValid(int seats, int computerCountries, int aggressiveness, int turnTime, int scenario,
        int winConditions, int removeWmd, int removeUnitedNations) =>
        seats is >= FewestSeats and <= MostSeats
        && computerCountries >= FewestComputerCountries && computerCountries <= Countries - seats
        && aggressiveness is >= FirstAggressiveness and <= LastAggressiveness
        && TurnTime.IsValid(turnTime)
        && scenario is >= 0 and <= LastScenario
        && winConditions is >= FirstWinConditions and <= LastWinConditions
        && removeWmd is >= 0 and <= LastRemoval
        && removeUnitedNations is >= 0 and <= LastRemoval;
}
