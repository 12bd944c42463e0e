namespace Quendar.Engine;

/// <summary>What a task yields: how long it rests before its next step.</summary>
public readonly record struct Wait(TimeSpan Time)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(double seconds) => new(TimeSpan.FromSeconds(seconds));
}
