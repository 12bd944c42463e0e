using SkiaSharp;

namespace Quendar.Tools;

/// <summary>One moment of a scene being drawn: the clock, and the plain strokes that everything is made of.</summary>
internal sealed record Easel(SKCanvas Canvas, Outlines Outlines, double Time)
{
    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, rising evenly between.</summary>
    public double Progress(double from, double to) => Math.Clamp((Time - from) / (to - from), 0, 1);

    public double Eased(double from, double to) => (1 - Math.Cos(Progress(from, to) * Math.PI)) / 2;

    /// <summary>Runs from 0 to 1 a whole number of times in the loop.</summary>
    public double Cycle(int cycles, double phase = 0) => Time * cycles + phase - Math.Floor(Time * cycles + phase);

    public double Wave(int cycles, double phase = 0) => Math.Sin(Cycle(cycles, phase) * Math.Tau);

    public void Disc(double x, double y, double radius, SKColor ink)
    {
        using var paint = Paint(ink);
        Canvas.DrawCircle(Point(x, y), (float)radius, paint);
    }

    public void Ring(double radius, double width, SKColor ink)
    {
        using var paint = Pen(ink, width);
        Canvas.DrawCircle(0, 0, (float)radius, paint);
    }

    public void Box(double x, double y, double width, double height, SKColor ink, double corner = 0)
    {
        using var paint = Paint(ink);
        Canvas.DrawRoundRect((float)x, (float)y, (float)width, (float)height, (float)corner, (float)corner, paint);
    }

    public void Line(double x1, double y1, double x2, double y2, double width, SKColor ink)
    {
        using var paint = Pen(ink, width);
        Canvas.DrawLine(Point(x1, y1), Point(x2, y2), paint);
    }

    public void Polygon(IEnumerable<(double X, double Y)> corners, SKColor ink)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => Point(corner.X, corner.Y)).ToArray());
        using var path = builder.Detach();
        using var paint = Paint(ink);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A silhouette centred on the origin, or with its foot there when it is <paramref name="standing"/>.</summary>
    public void Silhouette(string name, double size, SKColor ink, bool standing)
    {
        using var path = Outlines.Unit(name);
        var lift = standing ? path.TightBounds.Bottom * size : 0;
        path.Transform(SKMatrix.CreateScaleTranslation((float)size, (float)size, 0, (float)-lift));
        using var paint = Paint(ink);
        Canvas.DrawPath(path, paint);
    }

    public void Glow(double x, double y, double radius, SKColor ink)
    {
        using var shader = SKShader.CreateRadialGradient(
            Point(x, y), (float)radius, [ink, ink.WithAlpha((byte)(ink.Alpha / 3)), ink.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawCircle(Point(x, y), (float)radius, paint);
    }

    /// <summary>A band across the stage that shades through the inks from top to bottom.</summary>
    public void Wash(double top, double bottom, params SKColor[] inks)
    {
        using var shader = SKShader.CreateLinearGradient(Point(0, top), Point(0, bottom), inks, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawRect(0, (float)top, 100, (float)(100 - top), paint);
    }

    private static SKPoint Point(double x, double y) => new((float)x, (float)y);

    private static SKPaint Paint(SKColor ink) => new() { Color = ink, IsAntialias = true };

    private static SKPaint Pen(SKColor ink, double width) =>
        new() { Color = ink, IsAntialias = true, IsStroke = true, StrokeWidth = (float)width, StrokeCap = SKStrokeCap.Round };
}
