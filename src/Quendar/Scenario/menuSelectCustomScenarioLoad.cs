namespace Quendar;

/// <summary>Replaces the scenario being edited with that of a slot.</summary>
public sealed class menuSelectCustomScenarioLoad : SlotMenu
{
    protected override string Title => Texts._GAMEUPDATE1571;

    protected override Widget Picture => Icon("ui_load", Theme.TileIcon);

    protected override bool OffersFreeSlots => false;

    protected override void selectoptionText(int slot)
    {
        if (ScenarioSlots.Load(slot))
            Back();
        else
            App.ShowNotice(Title, Texts._scenario_damaged);
    }
}
