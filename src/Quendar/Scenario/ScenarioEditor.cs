namespace Quendar;

/// <summary>An editor of the custom scenario: how many groups of countries are in use, and a panel for each of them.</summary>
public abstract class ScenarioEditor : PageScreen
{
    private const int MembersInARow = 5;

    protected abstract string Sprite { get; }

    protected abstract EditorHelp Help { get; }

    /// <summary>How many groups are in use.</summary>
    protected abstract int Count { get; }

    /// <summary>The line that opens the menu of counts, made with <see cref="CountRow"/>.</summary>
    protected abstract Widget CountPicker { get; }

    /// <summary>What to do with the groups, made with <c>Entry</c>.</summary>
    protected abstract Widget Instructions { get; }

    protected override Widget Emblem => Badge(Sprite);

    protected override IEnumerable<Widget?> Actions => [PlainButton(Texts._GAMEDETX51, showInformation, "ui_help")];

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Roomy);

    // Every member that is added means a visit to the picker and back.
    protected override bool KeepsScroll => true;

    /// <summary>The panel of one group, made with <see cref="GroupPanel"/>.</summary>
    /// <param name="number">From 1.</param>
    protected abstract Widget Group(int number);

    protected override Widget Body() => Column(
            Row(CountPicker.Width(Theme.OrderWidth), Instructions.Grow()).Gap(Theme.Roomy),
            Count == 0 ? EmptyState(Texts._scenario_choose_count, Sprite) : Scroll(Enumerable.Range(1, Count).Select(Group)))
        .Gap(Theme.Roomy);

    protected override void Back() => Open<showGameCustomScenarioMain>();

    protected Button CountRow<TMenu>(string name, string explanation)
        where TMenu : Screen, new() => PickerRow("ui_list", explanation, Count == 0 ? name : Language.Labelled(name, Functions.getFormatedAmount(Count)), Open<TMenu>);

    /// <param name="beginAdding">Prepares the pick of a member, or refuses it.</param>
    protected Widget GroupPanel(Widget subject, Widget type, string membersCaption, MemberSlots members, Func<bool> beginAdding)
    {
        var count = Captioned(membersCaption, Name(Functions.OutOf(members.Count, members.Slots.Length))).MinWidth(Theme.LargePortrait);
        var add = GoodButton(Texts._GAMEUPDATE1525, () => OpenIf<showGameAllianceSelectFlags>(beginAdding()), "ui_plus");

        // A place that was freed stays as a gap, so that the other members do not move under the pointer.
        var places = members.Slots[..(Array.FindLastIndex(members.Slots, id => id != 0) + 1)];
        return Panel(
            Row(Grid(2, subject, type).Grow(), count, add.Faded(members.IsFull)).Gap(Theme.Roomy),
            places.Length == 0 ? null : Grid(MembersInARow, places.Select(id => Place(members, id))).Gap(Theme.Tight));
    }

    /// <summary>The editors refuse without a message: the control that would do nothing is faded.</summary>
    protected static void OpenIf<T>(bool isAllowed)
        where T : Screen, new()
    {
        if (isAllowed)
            Open<T>();
    }

    private void showInformation()
    {
        game.Scenario.redirectInformation = Help;
        popActionInformation.Explain(InformationCard.Of(Help));
    }

    private Widget Place(MemberSlots members, int id)
    {
        if (id == 0)
            return Stack().On(Theme.WellSurface).Faded();

        var name = Map.CountryText(id);
        var remove = IconButton("ui_close", Texts._scenario_remove.With(("countryName", name)), () =>
        {
            members.Remove(id);
            Refresh();
        });
        return Row(Portrait(id, Theme.MediumIcon), Text(name).Lines(2).Grow(), remove.On(Theme.TileSurface))
            .Gap(Theme.Tight).Padded(Theme.Tight).On(Theme.WellSurface);
    }
}
