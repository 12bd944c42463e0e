namespace Quendar.Core;

/// <summary>What a world mission costs, and the value that its chance of success is measured by.</summary>
public sealed record WorldMissionTerms(int CostMoney, int CostCivilians, int CostTroops, int SuccessRate);
