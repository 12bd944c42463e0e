namespace Quendar.Core;

/// <summary>What a player who comes to the briefing must face first.</summary>
public enum BriefingStep
{
    Read,
    Election,
    GameOver,
}
