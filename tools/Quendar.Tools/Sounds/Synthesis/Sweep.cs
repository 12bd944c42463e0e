namespace Quendar.Tools;

/// <summary>A frequency that holds (<c>440</c>) or glides evenly in pitch over a sound's length (<c>(880, 220)</c>).</summary>
internal readonly record struct Sweep(double From, double To)
{
    public static implicit operator Sweep(double hertz) => new(hertz, hertz);

    public static implicit operator Sweep((double From, double To) glide) => new(glide.From, glide.To);

    public double At(double progress) => From == To ? From : From * Math.Pow(To / From, progress);
}
