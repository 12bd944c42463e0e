namespace Quendar.Engine;

/// <summary>Space around the inside of a widget. Start and end swap sides in a right-to-left language.</summary>
public readonly record struct Insets(float Start, float Top, float End, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Start + End;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);
}
