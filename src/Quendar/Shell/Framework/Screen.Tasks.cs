using System.Diagnostics;

namespace Quendar;

public abstract partial class Screen
{
    private readonly List<FrameTask> tasks = [];
    private FrameTask? work;

    /// <summary>Whether work begun with <see cref="Work"/> is still going on.</summary>
    public bool IsWorking => work is { IsDone: false };

    /// <summary>Does the rest of the work at once.</summary>
    public void FinishWork() => work?.Finish();

    /// <summary>Starts a task, such as a timed wait, that is resumed between frames. Hiding the screen ends it.</summary>
    protected internal FrameTask Start(IEnumerable<Wait> steps)
    {
        tasks.RemoveAll(task => task.IsDone);
        tasks.Add(App.Stage.Start(steps));
        return tasks[^1];
    }

    /// <summary>
    /// Runs long work, as many steps to a frame as there is time for. Closing the window finishes it first; hiding the
    /// screen ends it.
    /// </summary>
    /// <param name="onStep">Gets what each step yields, to show the progress.</param>
    /// <param name="onFailed">Tidies up and moves on if a step throws. The fault is then reported like any other.</param>
    protected void Work<T>(IEnumerable<T> steps, Action<T> onStep, Action onDone, Action? onFailed = null)
    {
        work = Start(Slices());

        IEnumerable<Wait> Slices()
        {
            var clock = Stopwatch.StartNew();
            using var step = steps.GetEnumerator();
            while (Advance(step, onFailed))
            {
                onStep(step.Current);
                if (clock.Elapsed < App.WorkPerFrame)
                    continue;
                yield return Wait.NextFrame;
                clock.Restart();
            }
            work?.Cancel();
            onDone();
        }
    }

    private static bool Advance<T>(IEnumerator<T> step, Action? onFailed)
    {
        try
        {
            return step.MoveNext();
        }
        catch
        {
            onFailed?.Invoke();
            throw;
        }
    }

    private void EndTasks()
    {
        tasks.ForEach(task => task.Cancel());
        tasks.Clear();
    }
}
