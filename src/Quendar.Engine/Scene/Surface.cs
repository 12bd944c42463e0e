using SkiaSharp;

namespace Quendar.Engine;

/// <summary>The rounded plate behind a widget, and how it answers the pointer.</summary>
public sealed record Surface(SKColor Fill, float Radius = 0, SKColor? Line = null)
{
    public SKColor? HoveredFill { get; init; }

    public SKColor? PressedFill { get; init; }

    public float LineWidth { get; init; } = 1;

    public void Draw(SKCanvas canvas, SKRect area, bool hovered = false, bool pressed = false)
    {
        var fill = (pressed ? PressedFill : null) ?? (hovered ? HoveredFill : null) ?? Fill;
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        if (fill.Alpha > 0)
            canvas.DrawRoundRect(area, Radius, Radius, paint);
        if (Line is not { } line)
            return;

        // A whole number of pixels keeps the line crisp at every scale.
        var scale = canvas.TotalMatrix.ScaleY;
        var width = Math.Max(1, MathF.Round(LineWidth * scale)) / scale;
        paint.Color = line;
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        area.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(area, Radius, Radius, paint);
    }
}
