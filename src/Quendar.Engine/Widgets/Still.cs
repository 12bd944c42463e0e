using SkiaSharp;

namespace Quendar.Engine;

/// <summary>Shows content that is costly to draw and does not change, by drawing it once for each size it is given.</summary>
public sealed class Still(params IEnumerable<Widget?> content) : Stack(content)
{
    private SKImage? picture;
    private Stage? shownOn;

    /// <summary>Lays this colour under the content. An opaque picture is the quickest to show.</summary>
    public SKColor Ground { get; init; } = SKColors.Black;

    /// <summary>Swaps the content and frees the picture of the old.</summary>
    public void Show(params IEnumerable<Widget?> content)
    {
        Clear();
        Add(content);
        Forget();
    }

    protected override void Arrange(SKRect area)
    {
        Forget();
        base.Arrange(area);
    }

    protected override void DrawChildren(SKCanvas canvas)
    {
        if (picture is null)
        {
            picture = Paint();
            shownOn = Stage;
            shownOn?.Ticked += ForgetIfRemoved;
        }

        var corner = canvas.TotalMatrix.MapPoint(SKPoint.Empty);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
    }

    private SKImage Paint()
    {
        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * Scale));
        var format = new SKImageInfo(Pixels(Size.Width), Pixels(Size.Height), SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(Ground);
        surface.Canvas.Scale(Scale);
        base.DrawChildren(surface.Canvas);
        return surface.Snapshot();
    }

    // The collector does not see how large the picture is, and would let many pile up.
    private void ForgetIfRemoved(TimeSpan elapsed)
    {
        if (Stage != shownOn)
            Forget();
    }

    private void Forget()
    {
        shownOn?.Ticked -= ForgetIfRemoved;
        picture?.Dispose();
        picture = null;
    }
}
