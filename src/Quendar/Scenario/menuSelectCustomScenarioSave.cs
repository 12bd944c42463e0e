namespace Quendar;

/// <summary>Chooses the slot, free or used, in which the scenario is saved.</summary>
public sealed class menuSelectCustomScenarioSave : SlotMenu
{
    protected override string Title => Texts._GAMEUPDATE1564;

    protected override Widget Picture => Icon("ui_save", Theme.TileIcon);

    protected override bool OffersFreeSlots => true;

    protected override void selectoptionText(int slot) =>
        Open<popSetCustomScenarioName>(popup => popup.selectedCustomScenario = slot);
}
