/*
 * Draws the empty track, then the filled part over it. Draw takes its geometry from Track, so a
 * subclass that overrides Track moves the fill too.
 */
using SkiaSharp;

namespace Quendar.Engine;

/// <summary>A bar that fills in the direction of reading.</summary>
public class ProgressBar(ControlColors colors) : Widget
{
    private const float Thickness = 12;

    /// <summary>How much is filled, from 0 to 1.</summary>
    public float Fraction { get; set => SetAndRedraw(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    protected virtual SKRect Track => SKRect.Create(Content.Left, Content.MidY - Thickness / 2, Content.Width, Thickness);

    protected override SKSize MeasureContent(float maxWidth) => new(maxWidth, Thickness);

    protected override void Draw(SKCanvas canvas)
    {
        var track = Track;
        new Surface(colors.Track, track.Height / 2).Draw(canvas, track);
        if (Fraction == 0)
            return;
        // At least as wide as the track is high, which keeps the ends round: on a track of 200 by
        // 12, 0.01 fills 12 rather than 2.
        var filled = track with { Right = track.Left + Math.Max(track.Height, track.Width * Fraction) };
        new Surface(colors.Fill, track.Height / 2).Draw(canvas, Mirrored(filled, track));
    }
}
