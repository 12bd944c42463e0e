namespace Quendar;

/// <summary>A whole page of choices, for a long series such as the countries or the languages.</summary>
public abstract class PickerScreen : PageScreen
{
    protected abstract IEnumerable<Choice> Choices { get; }

    protected virtual int ColumnCount => 5;

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Roomy);

    protected override Widget Body() =>
        Choices.ToList() is { Count: > 0 } choices ? Scroll(ChoiceGrid(ColumnCount, choices)) : EmptyState(Texts._list_empty);
}
