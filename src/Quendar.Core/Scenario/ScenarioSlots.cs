namespace Quendar.Core;

/// <summary>The ten named slots, numbered from 1, in which the save file keeps custom scenarios.</summary>
public static class ScenarioSlots
{
    public static IEnumerable<int> Numbers => Enumerable.Range(1, TblCustomScenario.SlotCount);

    public static bool IsUsed(int slot) => game.CustomScenarios.Slots[slot]._CustomScenarioSaveSet != 0;

    public static string NameOf(int slot) => game.CustomScenarios.Slots[slot]._CustomScenarioSaveName;

    /// <summary>Gives a save file that has no slots yet ten free ones.</summary>
    public static void CreateIfMissing()
    {
        if (game.db.checkCustomScenarioTable() > 0)
            return;
        game.emptyCustomScenarioData();
        game.addCustomScenarioRow();
    }

    /// <summary>Puts the scenario being edited in a slot, over whatever was there, and writes the save file.</summary>
    public static void Save(int slot, string name)
    {
        game.getCustomScenarioInformation();
        var stored = game.CustomScenarios.Slots[slot];
        stored._CustomScenarioSaveSet = 1;
        stored._CustomScenarioSaveName = name;
        stored._CustomScenarioSaveData = SlotText.Write(game.Scenario);
        game.updateCustomScenarioInformation();
        game.customScenarioSet = game.customScenarioChange = true;
    }

    /// <summary>Makes a slot the scenario of the game being set up; false, with nothing changed, if it is damaged.</summary>
    public static bool Load(int slot)
    {
        game.getCustomScenarioInformation();
        if (SlotText.Read(game.CustomScenarios.Slots[slot]._CustomScenarioSaveData) is not { } scenario)
            return false;
        game.Scenario = scenario;
        game.gameScenario = OptionSwitches.CustomScenario;
        game.customScenarioSet = game.customScenarioChange = true;
        return true;
    }
}
