namespace Quendar;

/// <summary>A page with a scrolling list under fixed column heads. A list screen is its records and its row.</summary>
/// <typeparam name="TData">The record of one row.</typeparam>
public abstract class ListScreen<TData> : PageScreen
{
    private IReadOnlyList<ListColumn> columns = [];

    /// <summary>The records of the rows, as of the last refresh.</summary>
    public IReadOnlyList<TData> DataList { get; private set; } = [];

    /// <summary>The columns that <see cref="Cells"/> lines up. A list of plain <c>ListRow</c>s needs none.</summary>
    protected virtual IReadOnlyList<ListColumn> Columns => [];

    protected virtual string EmptyText => Texts._list_empty;

    protected virtual string EmptyIcon => "ui_list";

    /// <summary>Stays over the list: tabs, a filter, totals.</summary>
    protected virtual Widget? Above => null;

    /// <summary>Stays under the list, such as the gold button.</summary>
    protected virtual Widget? Below => null;

    protected override Insets Margins => new(Theme.Margin, Theme.Gap);

    /// <summary>Reads the records from the state, in the order of the list.</summary>
    protected abstract IEnumerable<TData> Records();

    /// <summary>The row of one record. It is made only when it comes near the view, so it reads nothing but the record.</summary>
    protected abstract Widget UpdateUI(TData data);

    /// <summary>A row with one cell for each of the <see cref="Columns"/>; null leaves a cell empty.</summary>
    protected Row Cells(params IEnumerable<Widget?> cells) => ListRow(columns.Zip(cells, (column, cell) => column.Hold(cell)));

    protected override Widget Body()
    {
        DataList = [.. Records()];
        columns = Columns;
        var hasHeads = DataList.Count > 0 && columns.Any(column => column.Head.Length > 0);
        var rows = DataList.Count > 0 ? ListOf(DataList, UpdateUI) : EmptyState(EmptyText, EmptyIcon);
        var table = Column(hasHeads ? Heads() : null, rows);
        return Column(Above, table.Gap(Theme.Tight).Grow(), Below);
    }

    private Row Heads() =>
        Row(columns.Select(column => column.HeadCell()))
            .Items(Align.End).Padded(new Insets(Theme.Roomy, Theme.Hair, Theme.Roomy, 0));
}
