namespace Quendar.Core;

/// <summary>A group of countries that start a custom scenario allied, or at peace, with one another.</summary>
public sealed class ScenarioAlliance
{
    public const int MostMembers = 30;

    public readonly MemberSlots Members = new(MostMembers);
    public AllianceType Type;

    /// <summary>Any text but commas, which separate the values of a <see cref="SlotText"/> and are dropped.</summary>
    public string Name { get; set => field = value.Replace(",", ""); } = "";
}
