/*
 * Checks how rows and columns share out width, wrap text and round to whole pixels, by reading the
 * bounds and text layouts of widgets on a stage. A test sets the direction or window size, then
 * calls Show, which lays the tree out so that the bounds can be read. Bounds are in logical units,
 * which Stage.Scale turns into pixels.
 */
namespace Quendar.Engine.Tests;

public sealed class LayoutTests : StageFixture
{
    /// <summary>
    /// Of 1600 units, 40 go to padding, 20 to two gaps and 100 to the fixed cell. The 1440 left
    /// give the growing cells 480 and 960, so the second starts at 20 + 100 + 10 = 130 and the
    /// third at 130 + 480 + 10 = 620. The hidden cell adds no gap.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 130, 620)]
    [InlineData(true, 1480, 990, 20)]
    public void A_row_shares_its_spare_room_and_mirrors(bool rightToLeft, float first, float second, float third)
    {
        Stage.RightToLeft = rightToLeft;
        Widget[] cells = [new() { Width = 100 }, new() { Grow = 1 }, new() { Visible = false }, new() { Grow = 2 }];
        var row = Show(new Row(cells) { Gap = 10, Padding = 20 });

        Assert.Equal([first, second, third], row.Children.Where(cell => cell.Visible).Select(cell => cell.Bounds.Left));
    }

    [Fact]
    public void In_a_tight_row_the_long_text_wraps_and_the_short_one_does_not()
    {
        var (brief, lengthy) = (Text("Short name"), Text(string.Concat(Enumerable.Repeat("many words ", 20))));
        var row = new Row(brief, lengthy) { Width = 400 };
        Show(new Column(row));

        Assert.Equal(1, brief.Layout.LineCount);
        Assert.InRange(lengthy.Layout.LineCount, 2, 20);
        Assert.True(row.Bounds.Contains(lengthy.Bounds));
    }

    [Fact]
    public void In_a_small_window_a_wrapped_text_keeps_its_size_and_stays_within_a_pixel_of_its_box()
    {
        Stage.Resize(1280, 720);
        var labels = Enumerable.Range(0, 200).Select(_ => Text("It is a long way to go, if we go at all")).ToList();
        Show(new Column(labels.Select((label, n) => new Row(new Column(label) { Padding = 3 }) { Width = 100 + n })));

        Assert.All(labels, label =>
        {
            Assert.Equal(18, label.Layout.Style.Size);
            // The scale is 1280 / 1600 = 0.8, so the one pixel allowed for rounding is 1.25 units.
            Assert.InRange(label.Layout.Width, 0, label.Size.Width + 1 / Stage.Scale);
        });
    }

    [Fact]
    public void In_a_small_window_no_rule_is_rounded_away()
    {
        Stage.Resize(1280, 720);
        var rules = Show(new Column(Enumerable.Range(0, 10).Select(_ => new Widget { Height = 1 })) { Gap = 20 }).Children;

        // Unrounded, a rule would be 0.8 pixels high; it has to come out as one whole pixel.
        Assert.All(rules, rule => Assert.Equal(1, rule.Size.Height * Stage.Scale, 0.01f));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void At_any_size_texts_keep_their_lines_and_clicks_land(int width, int height)
    {
        Stage.Resize(width, height);
        var clicks = 0;
        var labels = Enumerable.Range(1, 9).Select(n => Text($"Two {new string('i', n)}")).ToList();
        Show(new Row(labels.Select(label => new Button(() => clicks++, new Column(new Row(label))))) { Gap = 7 });
        // Pointer events take pixels while Middle gives units, hence the scaling.
        Click(new(Middle(labels[^1]).X * Stage.Scale, Middle(labels[^1]).Y * Stage.Scale));

        Assert.All(labels, label => Assert.Equal((1, 18f), (label.Layout.LineCount, label.Layout.Style.Size)));
        Assert.Equal(1, clicks);
    }
}
