namespace Quendar.Engine;

/// <summary>Paces the frames: sixty a second while anything happens, a slow pulse for timers otherwise.</summary>
internal sealed class FramePacer
{
    public static readonly TimeSpan LivelyInterval = TimeSpan.FromMilliseconds(16);
    public static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>Bridges the gaps between the frames of a slow animation.</summary>
    private static readonly TimeSpan StaysLively = TimeSpan.FromMilliseconds(300);

    /// <summary>After a stall, such as the computer sleeping, time does not leap ahead.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(250);

    private TimeSpan frameStart;
    private TimeSpan lastActivity;

    /// <returns>The time that the new frame stands for.</returns>
    public TimeSpan BeginFrame(TimeSpan now)
    {
        var elapsed = now - frameStart;
        frameStart = now;
        return elapsed < LongestFrame ? elapsed : LongestFrame;
    }

    public void NoteActivity() => lastActivity = frameStart;

    public TimeSpan TimeToNextFrame(TimeSpan now)
    {
        var due = frameStart + (frameStart - lastActivity < StaysLively ? LivelyInterval : IdleInterval);
        return due > now ? due - now : TimeSpan.Zero;
    }
}
