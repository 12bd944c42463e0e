namespace Quendar.Core;

/// <summary>One line of a battle report: what each side lost. A gain is a negative loss.</summary>
/// <param name="AttackerLost">Null where only the target had any to lose.</param>
public sealed record ReportLine(string Icon, TextKey Label, long? AttackerLost, long TargetLost)
{
    /// <summary>What the screen reader says before each side's name and figure.</summary>
    public string Spoken { get; init; } = $"{Label} {Texts._attack_results23}";
}
