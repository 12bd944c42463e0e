namespace Quendar.Core;

/// <summary>The price of a spy mission, its base chance of success in percent, and the score it earns.</summary>
public sealed record SpyTerms(int Cost, int Precent, int Score);
