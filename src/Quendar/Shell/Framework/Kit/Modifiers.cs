/*
 * Sets one property of a widget per call and hands the same widget back, so layout and looks can
 * be chained in the expression that builds it. Every modifier goes through With, directly or by
 * way of another modifier, and changes the widget in place without copying it. Each call assigns
 * and does not add, so when two set the same property the later one wins.
 */
using SkiaSharp;

namespace Quendar;

/// <summary>Adjusts a widget in the expression that makes it: <c>Text(name).Centred().Grow()</c>.</summary>
public static class Modifiers
{
    /// <summary>Sets anything that has no modifier of its own.</summary>
    public static T With<T>(this T widget, Action<T> change)
        where T : Widget
    {
        change(widget);
        return widget;
    }

    /// <summary>
    /// The type parameter keeps the caller's own type through the chain: a Button stays a Button
    /// after Padded, and a Row can still take Gap after Grow.
    /// </summary>
    extension<T>(T widget)
        where T : Widget
    {
        public T Grow(float share = 1) => widget.With(it => it.Grow = share);

        public T Width(float width) => widget.With(it => it.Width = width);

        public T Height(float height) => widget.With(it => it.Height = height);

        public T MinWidth(float width) => widget.With(it => it.MinWidth = width);

        public T MinHeight(float height) => widget.With(it => it.MinHeight = height);

        public T MaxWidth(float width) => widget.With(it => it.MaxWidth = width);

        public T AlignX(Align align) => widget.With(it => it.AlignX = align);

        public T AlignY(Align align) => widget.With(it => it.AlignY = align);

        // Replaces earlier padding: a Panel starts with Theme.Roomy, and Card's Padded(32) leaves
        // 32, not the sum.
        public T Padded(Insets padding) => widget.With(it => it.Padding = padding);

        public T On(Surface surface) => widget.With(it => it.Surface = surface);

        public T EnabledIf(bool enabled) => widget.With(it => it.Enabled = enabled);

        // Writes the opacity either way: StatTile passes count == 0, so 0 gives 0.5 and 7 gives 1.
        public T Faded(bool faded = true) => widget.With(it => it.Opacity = faded ? 0.5f : 1);

        public T Spoken(string? label) => widget.With(it => it.SpokenLabel = label);

        public T StartsFocus() => widget.With(it => it.FocusFirst = true);
    }

    extension(Label label)
    {
        public Label Tinted(SKColor color) => label.With(it => it.Color = color);

        // The with expression makes a changed copy, so a style shared through Theme, such as
        // Theme.NameType, stays as it is for other labels.
        public Label Centred() => label.With(it => it.Style = it.Style with { Align = TextAlign.Centre });

        public Label FlushRight() => label.With(it => it.Style = it.Style with { Align = TextAlign.Right });

        /// <summary>Shrinks rather than take more lines.</summary>
        public Label Lines(int most) => label.With(it => it.MaxLines = most);

        public Label OneLine() => label.Lines(1);
    }

    public static Image Tinted(this Image image, SKColor color) => image.With(it => it.Tint = color);

    /// <summary>
    /// Overrides the Theme.Gap that Kit.Row starts with.
    /// </summary>
    public static Row Gap(this Row row, float gap) => row.With(it => it.Gap = gap);

    public static Column Gap(this Column column, float gap) => column.With(it => it.Gap = gap);

    public static Grid Gap(this Grid grid, float gap) => grid.With(it => it.Gap = gap);

    public static Row Justified(this Row row, Align align) => row.With(it => it.Justify = align);

    public static Column Justified(this Column column, Align align) => column.With(it => it.Justify = align);

    public static Row Items(this Row row, Align align) => row.With(it => it.Items = align);

    public static Column Items(this Column column, Align align) => column.With(it => it.Items = align);
}
