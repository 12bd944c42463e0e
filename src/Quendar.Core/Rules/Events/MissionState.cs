namespace Quendar.Core;

/// <summary>Where a world mission stands for a country.</summary>
public enum MissionState
{
    Open,
    Running,

    /// <summary>Not achieved, but another mission is running.</summary>
    Waiting,
    Achieved,
}
