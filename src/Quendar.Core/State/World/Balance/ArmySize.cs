namespace Quendar.Core;

/// <summary>A computer country buys a kind first below the minimum, no more at the maximum, and only so many at once.</summary>
public sealed record ArmySize(int Minimum, int Max, int MaxCanBuy);
