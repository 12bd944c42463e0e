namespace Quendar.Core;

/// <summary>A group of countries that start a custom scenario allied, or at peace, with one another.</summary>
public sealed class ScenarioAlliance
{
    public const int MostMembers = 30;

    public readonly MemberSlots Members = new(MostMembers);
    public string Name = "";
    public AllianceType Type;
}
