namespace Quendar;

/// <summary>A whole page of choices, for a long series such as the countries or the languages.</summary>
public abstract class PickerScreen : PageScreen
{
    private const int MostRows = 10;
    private const int RowsThatFillThePage = 8;

    protected abstract IEnumerable<Choice> Choices { get; }

    /// <summary>Fewer where the texts are long.</summary>
    protected virtual int MostColumns => 6;

    protected override float ContentWidth => Theme.WideContent;

    protected override Insets Margins => new(Theme.Margin, Theme.Roomy);

    protected override Widget Body()
    {
        var choices = Choices.ToList();
        if (choices.Count == 0)
            return EmptyState(Texts._list_empty);

        // Enough columns for all the choices to be seen at once.
        var columns = Math.Clamp((choices.Count + MostRows - 1) / MostRows, 3, MostColumns);
        var grid = ChoiceGrid(columns, choices);
        return choices.Count > columns * (RowsThatFillThePage - 1) ? ScrollOrFill(grid) : Scroll(grid);
    }
}
