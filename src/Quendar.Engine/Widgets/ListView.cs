namespace Quendar.Engine;

/// <summary>A scrolling list that makes its rows only as they come near the view, so that it opens at once.</summary>
public class ListView : ScrollView
{
    private const int Batch = 8;

    private readonly Column rows;
    private readonly int count;
    private readonly Func<int, Widget> makeRow;

    public ListView(int count, Func<int, Widget> makeRow, float gap)
        : this(new Column { Gap = gap }, count, makeRow)
    {
    }

    private ListView(Column rows, int count, Func<int, Widget> makeRow)
        : base(rows) => (this.rows, this.count, this.makeRow) = (rows, count, makeRow);

    /// <summary>The rows made so far, from the first.</summary>
    public IReadOnlyList<Widget> Rows => rows.Children;

    public void MakeAllRows() => MakeRows(count);

    protected override void ShowUpTo(float depth, float width)
    {
        // A further viewful gives the focus somewhere to go.
        float MadeHeight() => Rows.Sum(row => row.Measure(width).Height + rows.Gap);
        while (Rows.Count < count && MadeHeight() <= depth + Size.Height)
            MakeRows(Batch);

        // The rows still to come are taken to be as high as the average, which gives the bar its length.
        var rest = Rows.Count < count ? MathF.Round(MadeHeight() / Rows.Count * (count - Rows.Count)) : 0;
        rows.Padding = new Insets(0, 0, 0, rest);
    }

    private void MakeRows(int wanted)
    {
        foreach (var index in Enumerable.Range(Rows.Count, Math.Min(wanted, count - Rows.Count)))
        {
            // A row that cannot be made leaves a gap, so that its fault is reported once and the others still show.
            var row = new Widget();
            Stage?.Guard(() => row = makeRow(index));
            rows.Add(row);
        }
    }
}
