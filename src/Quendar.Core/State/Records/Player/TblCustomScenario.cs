namespace Quendar.Core;

/// <summary>The ten save slots of custom scenarios.</summary>
public sealed class TblCustomScenario
{
    public const int SlotCount = 10;

    public int _User;

    [Numbered]
    public readonly ScenarioSlot[] Slots = NumberedAttribute.Slots<ScenarioSlot>(SlotCount);
}
