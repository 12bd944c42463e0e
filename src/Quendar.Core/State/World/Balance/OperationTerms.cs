namespace Quendar.Core;

/// <summary>The chances and scores of a war operation by outcome; 0 where the operation has no such outcome.</summary>
public sealed record OperationTerms(int ChanceWin = 0, int ChanceLose = 0, int ScoreWin = 0, int ScoreLose = 0);
