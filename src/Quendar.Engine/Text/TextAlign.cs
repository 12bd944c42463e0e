namespace Quendar.Engine;

/// <summary>Where lines sit in their box. Start is the side where reading starts.</summary>
public enum TextAlign
{
    Start,
    Centre,
    End,
}
