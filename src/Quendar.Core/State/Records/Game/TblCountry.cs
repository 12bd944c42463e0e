namespace Quendar.Core;

/// <summary>One country's stored state. Rules work on it through a <see cref="Country"/>.</summary>
public sealed class TblCountry
{
    /// <summary>Where files of older versions kept the game mode, otherwise 0.</summary>
    public int _PositionAndStatus;

    public int _PlayerID;
    public DifficultyLevel _Difficulty;
    public int _Land;

    /// <summary>The state vector, laid out by <see cref="Country"/>.</summary>
    public long[] _PlayerData = [];

    public int _Rank;
    public int _Score;
    public GameMode _Mode;
    public int _IsPlayer;
}
