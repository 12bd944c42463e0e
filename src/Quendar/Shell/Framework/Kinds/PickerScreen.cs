namespace Quendar;

/// <summary>A whole page of choices, for a long series such as the countries or the languages.</summary>
public abstract class PickerScreen : PageScreen
{
    private const int MostRows = 10;

    protected abstract IEnumerable<Choice> Choices { get; }

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Roomy);

    protected override Widget Body() => Choices.ToList() is { Count: > 0 } choices
        ? Scroll(ChoiceGrid(ColumnsFor(choices.Count), choices))
        : EmptyState(Texts._list_empty);

    /// <summary>Enough columns for all the choices to be seen at once.</summary>
    private static int ColumnsFor(int count) => Math.Clamp((count + MostRows - 1) / MostRows, 3, 6);
}
