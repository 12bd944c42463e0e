namespace Quendar;

/// <summary>Names the scenario and saves it in the chosen slot, then goes on with setting up the game.</summary>
public sealed class popSetCustomScenarioName : NamePopup
{
    /// <summary>The slot, from 1.</summary>
    public int selectedCustomScenario { get; set; }

    protected override string Title => Texts._GAMEUPDATE1566;

    protected override Widget Picture => Icon("ui_save", Theme.TileIcon);

    protected override string Hint => Texts._GAMEUPDATE1567;

    protected override string Explanation => Texts._GAMEUPDATE1568;

    protected override string ConfirmText => Texts._GAMEUPDATE1569;

    protected override string FirstName => ScenarioSlots.NameOf(selectedCustomScenario);

    protected override void UpdateData(string name)
    {
        ScenarioSlots.Save(selectedCustomScenario, name);
        SetUpScreen.Resume();
    }

    protected override void Back() => Open<showGameCustomScenarioMain>();
}
