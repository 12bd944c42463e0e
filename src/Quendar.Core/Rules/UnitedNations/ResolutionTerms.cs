namespace Quendar.Core;

/// <summary>What sets one type of resolution apart.</summary>
/// <param name="Title">The demand.</param>
/// <param name="Picture">The name of its icon.</param>
/// <param name="Option">The switch that allows it; null if it is always allowed.</param>
/// <param name="Turns">How long it waits for the vote, and how long it stays in force.</param>
/// <param name="Targets">The relations that a player may have with its target.</param>
public sealed record ResolutionTerms(
    TextKey Title, string Picture, GameOption? Option, int Turns, (Relation Min, Relation Max) Targets);
