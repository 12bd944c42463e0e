namespace Quendar.Core;

/// <summary>The base price of a technology, its highest level if it has one, and the score that a level earns.</summary>
public sealed record TechTerms(int BasePrice, int? MaxLevel, int Score);
