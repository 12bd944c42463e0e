/*
 * Lists the scenario slots as choices and leaves it to the subclass to say what picking one does
 * and whether a free slot may be picked.
 */
namespace Quendar;

/// <summary>A menu of the ten scenario slots.</summary>
public abstract class SlotMenu : ChoiceMenu
{
    protected abstract bool OffersFreeSlots { get; }

    protected override IEnumerable<Choice?> Choices => ScenarioSlots.Numbers.Select(Slot);

    /// <param name="slot">From 1.</param>
    protected abstract void selectoptionText(int slot);

    protected override void OnRefresh() => game.getCustomScenarioInformation();

    protected override void Back() => Open<showGameCustomScenarioMain>();

    private Choice Slot(int slot)
    {
        // A used slot shows its saved name and stays enabled; a free one shows a general text and
        // is enabled only where OffersFreeSlots is true.
        var isUsed = ScenarioSlots.IsUsed(slot);
        var (name, icon) = isUsed ? (ScenarioSlots.NameOf(slot), "menu_scenario") : (Texts._GAMEUPDATE1565, "ui_save");
        return new Choice(name, () => selectoptionText(slot), icon)
        {
            Note = Texts._scenario_slot.With(("number", $"{slot}")),
            Enabled = isUsed || OffersFreeSlots,
        };
    }
}
