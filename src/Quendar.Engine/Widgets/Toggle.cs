/*
 * Draws a switch beside a button's content and flips it on activation, keeping 68 units of the
 * width (SwitchRoom) free for it in both measuring and arranging.
 */
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A button with a switch at its end. Its content says what is switched.</summary>
public class Toggle(bool isOn, Action<bool> onChange, ControlColors colors, Widget content) : Button(null, content)
{
    private const float SwitchWidth = 52;
    private const float SwitchHeight = 28;
    private const float SwitchRoom = SwitchWidth + 16;

    /// <summary>
    /// Setting it from outside only redraws; onChange is called from Activate alone.
    /// </summary>
    public bool IsOn { get; set => SetAndRedraw(ref field, value); } = isOn;

    protected override void Activate()
    {
        IsOn = !IsOn;
        onChange(IsOn);
    }

    protected override SKSize MeasureContent(float maxWidth)
    {
        // A maxWidth of 200 leaves the content 132; one below 68 leaves it 0, not a negative
        // width.
        var size = base.MeasureContent(Math.Max(0, maxWidth - SwitchRoom));
        return new SKSize(size.Width + SwitchRoom, Math.Max(size.Height, SwitchHeight));
    }

    protected override void Arrange(SKRect area) => base.Arrange(Mirrored(area with { Right = area.Right - SwitchRoom }, area));

    protected override void Draw(SKCanvas canvas)
    {
        var track = SKRect.Create(Content.Right - SwitchWidth, Content.MidY - SwitchHeight / 2, SwitchWidth, SwitchHeight);
        // Inset by 4 on each side when drawn, the knob is 20 across in a track 28 high.
        var knob = SKRect.Create(IsOn ? track.Right - SwitchHeight : track.Left, track.Top, SwitchHeight, SwitchHeight);
        new Surface(IsOn ? colors.Fill : colors.Track, SwitchHeight / 2).Draw(canvas, Mirrored(track, Content));
        new Surface(colors.Knob, SwitchHeight / 2).Draw(canvas, Mirrored(SKRect.Inflate(knob, -4, -4), Content));
    }
}
