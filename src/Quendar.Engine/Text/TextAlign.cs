namespace Quendar.Engine;

/// <summary>Where lines sit in their box. Start is the side where reading starts.</summary>
public enum TextAlign
{
    Start,
    Centre,

    /// <summary>For figures, whose last digit is on the right in every language.</summary>
    Right,
}
