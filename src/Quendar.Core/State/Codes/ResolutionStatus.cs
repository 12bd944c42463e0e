namespace Quendar.Core;

/// <summary>Where a United Nations resolution stands.</summary>
public enum ResolutionStatus
{
    Open = 0,
    InForce = 1,
    Rejected = 2,
}
