namespace Quendar.Engine;

/// <summary>Work that the stage resumes between frames, one step at a time.</summary>
public sealed class FrameTask
{
    private readonly IEnumerator<Wait> steps;
    private TimeSpan rest;

    internal FrameTask(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsDone { get; private set; }

    /// <summary>Ends the task where it stands. A task may cancel itself.</summary>
    public void Cancel() => IsDone = true;

    /// <summary>Runs all the remaining steps now, without their waits.</summary>
    public void Finish()
    {
        while (!IsDone)
            Step();
    }

    internal void Resume(TimeSpan elapsed)
    {
        rest -= elapsed;
        if (!IsDone && rest <= TimeSpan.Zero)
            Step();
    }

    internal void Release() => steps.Dispose();

    private void Step()
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            IsDone |= !goesOn;
        }
        rest = goesOn ? steps.Current.Time : TimeSpan.Zero;
    }
}
