namespace Quendar.Core;

/// <summary>What a player can do next about a resolution on the agenda.</summary>
public enum ResolutionStep
{
    CounterBribe,
    Vote,
    ViewResult,
}
