namespace Quendar.Core;

/// <summary>What a country is being picked for in the scenario editors.</summary>
public enum FlagPurpose
{
    None = 0,
    AllianceMember = 1,
    RowTarget = 2,
    RowMember = 3,
}
