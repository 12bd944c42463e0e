namespace Quendar.Core;

/// <summary>One country's world missions. The arrays are indexed by mission, 1 to 12.</summary>
public sealed class TblWorldMissions
{
    public const int MissionCount = 12;

    public int _playerID;
    public WorldMission _missionSelected;

    /// <summary>1 once the mission is achieved.</summary>
    [Numbered]
    public int[] _missionStatus = new int[MissionCount + 1];

    /// <summary>The progress of the mission, from 1 up.</summary>
    [Numbered]
    public int[] _missionCompleted = [.. Enumerable.Repeat(1, MissionCount + 1)];

    public bool IsAchieved(WorldMission mission) => _missionStatus[(int)mission] != 0;

    public ref int PointsOf(WorldMission mission) => ref _missionCompleted[(int)mission];

    public TblWorldMissions Copy() => new()
    {
        _playerID = _playerID,
        _missionSelected = _missionSelected,
        _missionStatus = [.. _missionStatus],
        _missionCompleted = [.. _missionCompleted],
    };
}
