/*
 * Checks how a stage handles clicks, focus, speech, redrawing, timed tasks, long lists and drags.
 * Most tests build buttons with the Button helper, whose action adds the button's text to the
 * shared list clicked, then feed input and compare that list with what should have been pressed.
 * Time moves only through Stage.Tick, so delays are exact and need no waiting.
 */
using SkiaSharp;

namespace Quendar.Engine.Tests;

public sealed class StageTests : StageFixture
{
    private readonly List<string> clicked = [];

    [Fact]
    public void A_click_counts_only_if_it_ends_on_the_enabled_button_it_began_on()
    {
        var (a, b, off) = (Button("a"), Button("b"), Button("off"));
        off.Enabled = false;
        Show(new Row(a, b, off));

        // Four attempts, of which only the last counts: a release on another button, the right
        // button, a disabled button, and a plain click on b.
        Feed(new PointerPressed(Middle(a)), new PointerReleased(Middle(b)));
        Feed(new PointerPressed(Middle(a), PointerButton.Right), new PointerReleased(Middle(a), PointerButton.Right));
        Click(Middle(off));
        Click(Middle(b));

        Assert.Equal(["b"], clicked);
    }

    /// <summary>
    /// Both buttons are shown as whole layers, so the same point hits either. The second press, 100
    /// ms after the new layer opened, is swallowed; after 450 ms it counts for the new button.
    /// </summary>
    [Theory]
    [InlineData(false, 100, "first first")]
    [InlineData(true, 100, "first")]
    [InlineData(true, 450, "first next")]
    public void A_double_click_does_not_fall_through_to_a_new_layer(bool opensLayer, int milliseconds, string expected)
    {
        var at = Middle(Show(Button("first")));
        Click(at);
        if (opensLayer)
            Show(Button("next"));
        Stage.Tick(TimeSpan.FromMilliseconds(milliseconds));

        Feed(new PointerPressed(at, Clicks: 2), new PointerReleased(at));

        Assert.Equal(expected.Split(), clicked);
    }

    [Fact]
    public void Only_the_top_layer_takes_input()
    {
        var below = Button("below");
        Show(new Row(below));
        // Puts the focus on the lower button before it is covered, so that the later Enter would
        // press it if focus stayed with the lower layer.
        Press(Key.Tab);
        Show(new Stack());

        Click(Middle(below));
        Press(Key.Tab, Key.Enter);

        Assert.Empty(clicked);
    }

    /// <summary>
    /// The grid has rows 0 1 2 and 3 4 5, with 1 disabled, so a second Tab goes from 0 to 2. Two
    /// Downs end on 3, two Rights reach 5, and the third finds nothing further. Mirrored, Left
    /// leads from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(false, "0", Key.Tab)]
    [InlineData(false, "2", Key.Tab, Key.Tab)]
    [InlineData(false, "5", Key.Down, Key.Down, Key.Right, Key.Right, Key.Right)]
    [InlineData(true, "4", Key.Down, Key.Down, Key.Left)]
    public void Tab_and_the_arrows_move_the_focus_past_disabled_buttons(bool rightToLeft, string reached, params Key[] keys)
    {
        Stage.RightToLeft = rightToLeft;
        Show(new Grid(3, Enumerable.Range(0, 6).Select(n => Button($"{n}")))).Children[1].Enabled = false;

        Press([.. keys, Key.Enter]);
        // A held Enter must not press again, or the list would hold the button twice.
        Feed(new KeyPressed(Key.Enter, IsRepeat: true));

        Assert.Equal([reached], clicked);
    }

    [Fact]
    public void A_label_draws_the_lines_it_took_room_for_even_at_the_edge_of_wrapping()
    {
        const string Sentence = "Keep your wars short";
        var fullWidth = Text(Sentence).Measure(1000).Width;
        // Steps through the widths where the text just stops fitting on one line. If measuring and
        // drawing disagreed about the wrap, the heights would differ by a whole line, far more
        // than the tolerance.
        for (var width = fullWidth - 8; width <= fullWidth; width++)
        {
            var label = Text(Sentence);
            Show(new Column(label) { Width = width });

            Assert.Equal(label.Bounds.Height, label.Layout.Height, tolerance: 2);
        }
    }

    [Fact]
    public void The_focus_is_spoken_only_while_the_reader_is_on()
    {
        var labelled = Button("x");
        labelled.SpokenLabel = "Close";
        Show(new Row(Button("quiet"), Button("Buy"), labelled));

        // Moves the focus to "quiet" while speech is off, so that text must be missing from what
        // was spoken.
        Press(Key.Tab);
        Stage.SpeaksFocus = true;
        Press(Key.Tab, Key.Tab);

        Assert.Equal(["Buy", "Close"], Host.Spoken);
    }

    [Fact]
    public void It_is_dirty_only_when_its_look_changes()
    {
        var button = Button("a");
        Show(new Row(button));
        // Drawing clears the dirty state that showing the row left behind.
        Draw();

        Feed(new PointerMoved(new(900, 10)), new PointerMoved(new(910, 10)));
        Stage.Tick(TimeSpan.FromSeconds(1));
        Assert.False(Stage.IsDirty);

        // Entering the button swaps its fill for HoveredFill, which is a change of look.
        Feed(new PointerMoved(Middle(button)));
        Assert.True(Stage.IsDirty);
    }

    [Fact]
    public void A_task_rests_as_long_as_it_asks_and_a_fault_ends_only_that_task()
    {
        var faults = new List<Exception>();
        Stage.FaultHandler = faults.Add;
        // An iterator, so its action runs only when the stage resumes it after the wait.
        IEnumerable<Wait> Later(double seconds, Action action)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
        Stage.Start(Later(0, () => throw new InvalidOperationException()));
        Stage.Start(Later(2, () => clicked.Add("due")));
        Stage.Start(Later(0, () => clicked.Add("cancelled"))).Cancel();

        Stage.Tick(TimeSpan.Zero);
        // After 1.5 seconds the two-second task is not yet due; the next 0.5 completes it.
        Stage.Tick(TimeSpan.FromSeconds(1.5));
        Assert.Empty(clicked);
        Stage.Tick(TimeSpan.FromSeconds(0.5));

        Assert.Equal(["due"], clicked);
        Assert.Single(faults);
        Assert.False(Stage.IsBusy);
    }

    [Fact]
    public void A_long_list_makes_few_rows_yet_wheel_bar_and_keys_reach_them_all()
    {
        // Rows are 50 high on a stage of 900, so 18 fill the view; the upper bound shows that far
        // fewer than 500 are made.
        var list = new ListView(500, n => Button($"{n}"), gap: 0) { Width = 400 };
        Show(new Stack(list));
        Assert.InRange(list.Rows.Count, 18, 60);

        Feed(new WheelTurned(Middle(list), -2));
        Assert.Equal(192, list.Offset);

        // The first Down lands on row 0, so a hundred of them end on row 99.
        Press(Enumerable.Repeat(Key.Down, 100));
        Assert.Equal(("99", true), (Stage.Focused!.Speech, Stage.Focused.IsInView));

        var bar = list.Bounds.Right + ScrollView.BarRoom / 2;
        // The drag leaves the bar sideways and runs far past the bottom, yet scrolls to the very
        // end, where y = 890 lies in the last row.
        Feed(new PointerPressed(new(bar, 450)), new PointerMoved(new(0, 2000)), new PointerReleased(new(0, 2000)));
        Click(new SKPoint(list.Bounds.MidX, 890));
        Assert.Equal(["499"], clicked);
    }

    [Fact]
    public void A_drag_survives_the_rebuilds_it_causes()
    {
        var layer = Show(new Stack());
        var value = 0;
        // Replaces the slider with a new one holding the current value, in the midst of the drag
        // that changed it.
        void Build() => Stage.Rebuild(layer, new Slider(value, 0, int.MaxValue, Change, default));
        void Change(int to)
        {
            value = to;
            Build();
        }
        Build();

        Feed(new PointerPressed(new(400, 450)), new PointerMoved(new(800, 0)), new PointerMoved(new(5000, 0)));
        Feed(new PointerReleased(new(5000, 0)));
        // At int.MaxValue, Right has to stay put without overflowing; Left then takes off exactly
        // one, which shows that the value keeps full precision.
        Press(Key.Right, Key.Left);

        Assert.Equal(int.MaxValue - 1, value);
    }

    private Button Button(string text) => new(() => clicked.Add(text), Text(text))
    {
        MinWidth = 100,
        MinHeight = 50,
        Surface = new Surface(SKColors.Gray) { HoveredFill = SKColors.White },
    };
}
