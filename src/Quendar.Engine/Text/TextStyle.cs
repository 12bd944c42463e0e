namespace Quendar.Engine;

/// <summary>All that decides the shape of a text. Its colour is given when it is drawn.</summary>
/// <param name="RightToLeft">The interface reads from the right, so <see cref="TextAlign.Start"/> is the right side.</param>
public readonly record struct TextStyle(
    float Size, bool Bold = false, TextAlign Align = TextAlign.Start, bool RightToLeft = false)
{
    /// <summary>The same in every script, so that a layout keeps its shape in every language.</summary>
    public float LineHeight => MathF.Round(Size * 1.36f);

    internal float Baseline => MathF.Round(Size * 1.05f);

    /// <summary>The share of a line's spare room that lies to its left.</summary>
    internal float SpareToTheLeft => Align switch
    {
        TextAlign.Start => RightToLeft ? 1 : 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };
}
