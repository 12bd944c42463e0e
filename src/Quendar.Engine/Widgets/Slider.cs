/*
 * Turns pointer and key input into a number and shows it as a knob over the inherited bar. Handle
 * works out the wanted value, the Value setter clamps it and derives Fraction, and Fraction places
 * both fill and knob. Only Handle calls onChange, so setting Value from code does not report a
 * change.
 */
using System.Globalization;
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Picks a whole number from a range by dragging, or by the side arrows, plus and minus, Home and End.</summary>
public class Slider : ProgressBar
{
    private const float KnobSize = 24;
    private const float Thickness = 8;

    private readonly int min;
    private readonly int max;
    private readonly Action<int> onChange;
    private readonly SKColor knobColor;

    /// <summary>
    /// A max below min is raised to min, because Math.Clamp throws on a reversed range.
    /// </summary>
    public Slider(int value, int min, int max, Action<int> onChange, ControlColors colors)
        : base(colors)
    {
        (this.min, this.max, this.onChange, knobColor) = (min, Math.Max(min, max), onChange, colors.Knob);
        Value = value;
    }

    /// <summary>How far one key press moves it; dragging keeps to these steps too.</summary>
    public int Step { get; init; } = 1;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, min, max);
            // Doubles keep max - min from overflowing. When the two are equal this is 0 / 0, which
            // the Fraction setter turns into 0.
            Fraction = (float)((field - (double)min) / ((double)max - min));
        }
    }

    public override bool Focusable => true;

    public override PointerShape? PointerShape => Engine.PointerShape.Hand;

    public override string Speech => $"{SpokenLabel} {Value.ToString(CultureInfo.CurrentCulture)}".Trim();

    /// <summary>
    /// Inset by half a knob on each side, so the knob stays inside the content at both ends.
    /// </summary>
    protected override SKRect Track =>
        SKRect.Create(Content.Left + KnobSize / 2, Content.MidY - Thickness / 2, Content.Width - KnobSize, Thickness);

    protected internal override bool Handle(InputEvent input)
    {
        var forward = RightToLeft ? Key.Left : Key.Right;
        // The forward key is matched first, so a side arrow that reaches the later arm points
        // backward.
        double? wanted = input switch
        {
            PointerPressed { Button: PointerButton.Left } press => ValueAt(press.Position.X),
            PointerMoved move when IsPressed => ValueAt(move.Position.X),
            KeyPressed key when key.Key == forward || key.Key == Key.Plus => (double)Value + Step,
            KeyPressed { Key: Key.Left or Key.Right or Key.Minus } => (double)Value - Step,
            KeyPressed { Key: Key.Home } => min,
            KeyPressed { Key: Key.End } => max,
            _ => null,
        };
        if (wanted is not { } target)
            return false;

        var before = Value;
        // Clamped while still a double, so a step past the int range cannot wrap.
        Value = (int)Math.Clamp(target, min, max);
        // Speaks even when the value is already at its limit and onChange stays silent.
        if (input is KeyPressed)
            Stage?.Say(Speech);
        if (Value != before)
            onChange(Value);
        return true;
    }

    protected override SKSize MeasureContent(float maxWidth) => new(maxWidth, KnobSize + Thickness);

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var knob = SKRect.Create(Content.Left + Track.Width * Fraction, Content.MidY - KnobSize / 2, KnobSize, KnobSize);
        new Surface(knobColor, KnobSize / 2).Draw(canvas, Mirrored(knob, Content));
    }

    private double ValueAt(float x)
    {
        double share = (RightToLeft ? Track.Right - x : x - Track.Left) / Math.Max(1, Track.Width);
        // Steps count from min: for 0 to 100 by 30, a share of 0.5 gives 60. The far end gives
        // max, though 100 is no multiple of 30.
        return share >= 1 ? max : min + Math.Round(share * ((double)max - min) / Step) * Step;
    }
}
