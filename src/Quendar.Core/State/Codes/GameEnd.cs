namespace Quendar.Core;

/// <summary>How the game stands for a player.</summary>
public enum GameEnd
{
    Playing = 0,
    Lost = 1,
    Won = 2,
}
