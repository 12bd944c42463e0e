namespace Quendar.Core;

/// <summary>One slot of <see cref="TblCustomScenario"/>.</summary>
public sealed class ScenarioSlot
{
    /// <summary>1 when the slot holds a scenario.</summary>
    public int _CustomScenarioSaveSet;

    public string _CustomScenarioSaveName = "";
    public string _CustomScenarioSaveData = "";
}
