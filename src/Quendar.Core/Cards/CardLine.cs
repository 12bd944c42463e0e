namespace Quendar.Core;

/// <summary>One point of an information card, or a heading over the points that follow.</summary>
public sealed record CardLine(string Text, bool IsHeading = false)
{
    public static implicit operator CardLine(TextKey key) => new(key);

    public static implicit operator CardLine(string text) => new(text);
}
