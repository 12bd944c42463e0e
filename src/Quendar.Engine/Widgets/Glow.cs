using SkiaSharp;

namespace Quendar.Engine;

/// <summary>An oval of light that fades outwards. It is slow to draw, so a large one belongs in a <see cref="Still"/>.</summary>
public sealed class Glow(SKColor middle, SKColor edge) : Widget
{
    /// <summary>The brightest point, in shares of the width and height.</summary>
    public SKPoint Centre { get; init; } = new(0.5f, 0.5f);

    /// <summary>How far the light carries, in shares of the width and height.</summary>
    public float Reach { get; init; } = 0.7f;

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; init; }

    protected override void Draw(SKCanvas canvas)
    {
        var stretch = SKMatrix.CreateScale(Size.Width, Size.Height);
        using var light = SKShader.CreateRadialGradient(Centre, Reach, [middle, edge], null, SKShaderTileMode.Clamp, stretch);
        using var paint = new SKPaint { Shader = light, IsAntialias = true, IsDither = true };
        canvas.DrawRoundRect(SKRect.Create(Size), Radius, Radius, paint);
    }
}
