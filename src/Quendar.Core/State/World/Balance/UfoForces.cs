namespace Quendar.Core;

/// <summary>The invader's technology levels and starting forces.</summary>
public sealed record UfoForces(int TechTroops, int TechRobots, int StartTroops, int StartRobots);
