using Quendar.Wire;

namespace Quendar;

/// <summary>Chooses the starting situation of a new game: the usual one, or one of the player's own.</summary>
public sealed class menuSelectScenario : SetUpMenu
{
    protected override string Title => Texts._SCENARIO;

    protected override Widget Picture => Icon("menu_scenario", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
    [
        Entry(OptionSwitches.NoScenario, Texts._none, "menu_map", SetUpScreen.Resume),
        Entry(OptionSwitches.CustomScenario, Texts._GAMEUPDATE1513, "menu_scenario", Open<showGameCustomScenarioMain>),
    ];

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        "menu_scenario", Texts._setup_scenario, GameModes.selectedGameScenarioText(game.gameScenario), Open<menuSelectScenario>);

    protected override void OnRefresh() => game.getTokensInformation();

    protected override void Back()
    {
        SoundManager.StopSound();
        if (WorldLists.Serves(WorldSearchOption.Scenario))
            Open<showGameMultiplayerOnlineWorldsLobby>();
        else
            base.Back();
    }

    private Choice Entry(int scenario, string text, string icon, Action next) =>
        new(text, () => selectedScenario(scenario, next), icon) { IsCurrent = scenario == game.gameScenario };

    private void selectedScenario(int scenario, Action next)
    {
        if (WorldLists.Serves(WorldSearchOption.Scenario))
        {
            WorldLists.Send(this, WorldSearchOption.Scenario, scenario);
            return;
        }
        SinglePlayerSetup.ChooseScenario(scenario);
        next();
    }
}
