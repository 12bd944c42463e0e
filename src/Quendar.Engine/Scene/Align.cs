namespace Quendar.Engine;

/// <summary>Where something sits in the room it is given. Sideways, the start is where reading begins.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
