using SkiaSharp;

namespace Quendar.Tools;

/// <summary>The vocabulary of the animated scenes. The side that acts is drawn light, its opponent dark or red.</summary>
internal static partial class Stagecraft
{
    /// <summary>The height of the ground, the sea and table tops.</summary>
    public const double Horizon = 78;

    public static SKColor Dark => new(0xff0b1320);
    public static SKColor Navy => new(0xff1b2b45);
    public static SKColor Slate => new(0xff3a5075);
    public static SKColor Steel => new(0xff9aabc4);
    public static SKColor Snow => new(0xffe9eef6);
    public static SKColor Gold => new(0xffe6b84f);
    public static SKColor Green => new(0xff3fae7a);
    public static SKColor Red => new(0xffe0605a);
    public static SKColor Cyan => new(0xff62c6e8);
    public static SKColor Flame => new(0xffff8a3c);
    public static SKColor Flash => new(0xffffe9a8);
    public static SKColor Toxic => new(0xffb5d94a);
    public static SKColor Violet => new(0xffb77be8);

    public static Cel Group(params Cel[] cels) => new(easel => Array.ForEach(cels, cel => cel.Draw(easel)));

    public static Cel Many(int count, Func<int, Cel> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    public static Cel Emblem(string outline, double size, SKColor ink) =>
        new(easel => easel.Silhouette(outline, size, ink, false));

    /// <summary>A silhouette with its foot at the origin.</summary>
    public static Cel Upright(string outline, double size, SKColor ink) =>
        new(easel => easel.Silhouette(outline, size, ink, true));

    /// <summary>A silhouette standing on the horizon.</summary>
    public static Cel Prop(string outline, double x, double size, SKColor ink) => Upright(outline, size, ink).At(x, Horizon + .4);

    public static Cel Dot(double radius, SKColor ink) => new(easel => easel.Disc(0, 0, radius, ink));

    public static Cel Hoop(double radius, double width, SKColor ink) => new(easel => easel.Ring(radius, width, ink));

    public static Cel Slab(double width, double height, SKColor ink, double corner = 1) =>
        new(easel => easel.Box(-width / 2, -height / 2, width, height, ink, corner));

    public static Cel Halo(double radius, SKColor ink) => new(easel => easel.Glow(0, 0, radius, Thin(ink, .65)));

    private static SKColor Thin(SKColor ink, double opacity) => ink.WithAlpha((byte)(ink.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>A number from 0 to 1 that looks random but is the same in every frame and every run.</summary>
    private static double Scatter(int index, int salt)
    {
        var noise = Math.Sin(index * 127.1 + salt * 311.7 + 1) * 43758.5453;
        return noise - Math.Floor(noise);
    }
}
