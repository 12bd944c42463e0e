namespace Quendar.Core;

// The custom scenario being edited. It reaches the save file only as the text of a slot.
public sealed partial class Kelvra_Handler
{
    /// <summary>What a game with <see cref="OptionSwitches.CustomScenario"/> starts from.</summary>
    public CustomScenario Scenario = new();

    /// <summary>Whether the player has saved or loaded a custom scenario for the game being set up.</summary>
    public bool customScenarioSet;

    /// <summary>Whether the scenario is still as it was saved or loaded: no editor has been opened since.</summary>
    public bool customScenarioChange;
}
