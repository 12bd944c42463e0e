namespace Quendar.Core;

/// <summary>The invader's technology levels, starting forces and production per turn.</summary>
public sealed record UfoForces(
    int TechTroops, int TechRobots, int StartTroops, int StartRobots, int ProductionTroops, int ProductionRobots);
