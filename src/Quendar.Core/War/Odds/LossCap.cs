namespace Quendar.Core;

/// <summary>One cell of an odds table: given the size of a group, how much of it is at risk.</summary>
internal delegate long LossCap(long count);
