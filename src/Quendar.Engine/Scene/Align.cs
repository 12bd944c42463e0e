namespace Quendar.Engine;

/// <summary>Where something sits in the room it is given. Across the screen, the start is the side where reading begins.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
