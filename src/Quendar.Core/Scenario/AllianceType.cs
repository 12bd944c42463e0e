namespace Quendar.Core;

/// <summary>What binds the members of a scenario's alliance. One with no type chosen starts at peace.</summary>
public enum AllianceType
{
    None = 0,
    Alliance = 1,
    Peace = 2,
}
