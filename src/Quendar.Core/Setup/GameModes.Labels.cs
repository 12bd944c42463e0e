namespace Quendar.Core;

// The names and pictures of the modes and scenarios.
public static partial class GameModes
{
    /// <summary>The last of the preset scenarios, which are numbered from 1.</summary>
    public const int LastPresetScenario = 29;

    private static readonly Dictionary<GameMode, (TextKey Name, string Sprite)> Labels = new()
    {
        [GameMode.Normal] = (Texts._GAMEUPDATE2001, "icon_normal_mode"),
        [GameMode.Scenario] = (Texts._GAMEUPDATE2002, "game_difficulty_risk"),
        [GameMode.Zombies] = (Texts._GAMEUPDATE2009, "icon_zombies_mode"),
        [GameMode.Ufo] = (Texts._GAMEUPDATE2003, "icon_ufo_mode"),
        [GameMode.UltimateStrategy] = (Texts._GAMEUPDATE2004, "icon_ultimate_strategy_mode"),
        [GameMode.Presidential] = (Texts._GAMEUPDATE2005, "icon_presidential_mode"),
        [GameMode.Spectator] = (Texts._GAMEUPDATE2006, "icon_spectator_mode"),
        [GameMode.Risk] = (Texts._GAMEUPDATE2007, "icon_risk_mode"),
        [GameMode.Custom] = (Texts._GAMEUPDATE2008, "icon_custom_mode"),
    };

    /// <summary>The mode's name, or the prompt to choose one.</summary>
    public static string selectedGameModeText(GameMode mode) => LabelOf(mode).Name;

    /// <summary>The sprite name of the mode's picture.</summary>
    public static string selectedGameModeImage(GameMode mode) => LabelOf(mode).Sprite;

    /// <summary>The scenario's name, or the prompt to choose one.</summary>
    public static string selectedGameScenarioText(int scenario) => scenario switch
    {
        OptionSwitches.NoScenario => Texts._none,
        > 0 and < LastPresetScenario => TextKey.Numbered("_SCENARIO", scenario),
        LastPresetScenario => Texts._GAMEUPDATE1224,
        OptionSwitches.CustomScenario => game.customScenarioSet ? Texts._GAMEUPDATE1570 : Texts._GAMEUPDATE1532,
        _ => Texts._SCENARIO,
    };

    private static (TextKey Name, string Sprite) LabelOf(GameMode mode) =>
        Labels.GetValueOrDefault(mode, (Texts._GAMEUPDATE2000, "world_icon"));
}
