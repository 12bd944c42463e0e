/*
 * Looks for the first thing wrong after a step and describes it in a text, or gives null when all
 * is well. FirstFailure goes through the checks in order and stops at the first text, so the later
 * ones run only when the earlier find nothing. Whole screens, the world and the save are examined
 * only now and then, as counted by Step.
 */
namespace Quendar.Tools;

// What counts as a failure.
internal sealed partial class Monkey
{
    private const int StepsBetweenWorldChecks = 20;
    private const int StepsBetweenDrawings = 40;

    /// <summary>After this many steps away from the map and the title, the monkey makes for the way out.</summary>
    private const int LongestOuting = 120;

    private const int StepsToFindTheWayOut = 300;

    private readonly HashSet<Type> drawn = [];
    private string? missingText;
    private int stepsAway;
    private int turnsChecked = tally.Turns;
    /// <summary>
    /// Stays set until a check of the world has run.
    /// </summary>
    private bool worldIsDue;

    private bool IsLeaving => stepsAway > LongestOuting;

    private static string? BrokenWorld() => StoredGames.HasGame ? WorldInvariants.FirstBroken() : null;

    /// <summary>
    /// Only damage reported as InvalidDataException becomes a failure text; other exceptions go on
    /// to the caller.
    /// </summary>
    private static string? BrokenSave()
    {
        try
        {
            SaveJson.ReadSave(File.ReadAllBytes(DataFolder.PathOf(SaveFile.FileName)));
            return null;
        }
        catch (InvalidDataException damage)
        {
            return $"the save does not load: {damage.Message}";
        }
    }

    private static string? LoggedFault() => File.Exists(App.LogPath) ? $"logged: {File.ReadAllText(App.LogPath)}" : null;

    /// <summary>
    /// Keeps the first key and ignores later ones.
    /// </summary>
    private void NoteMissingText(string key) => missingText ??= $"missing text: {key}";

    private string? FirstFailure() => BrokenScreen() ?? missingText ?? LoggedFault() ?? DeadEnd() ?? BrokenState();

    private string? BrokenScreen()
    {
        // A type of screen is drawn when first met, and after that the current screen at every
        // 40th step. Other steps look at the top layer alone. The picture is thrown away, as only
        // the drawing itself is being tried.
        var isDrawn = drawn.Add(driver.Current.GetType()) || Step % StepsBetweenDrawings == 0;
        var widgets = isDrawn ? driver.Widgets : driver.Stage.TopLayer.Tree();
        if (isDrawn)
            driver.Picture().Dispose();
        return widgets.Exists(widget => widget is Label) ? Inspection.Omissions(widgets).FirstOrDefault() : "nothing is shown";
    }

    /// <summary>
    /// Leaving starts at step 121 away, and the failure comes at step 421, after 300 steps of
    /// trying.
    /// </summary>
    private string? DeadEnd() => stepsAway <= LongestOuting + StepsToFindTheWayOut ? null
        : driver.Current.IsWorking ? "the wait does not end"
        : "there is no way back to the map or the title";

    /// <summary>The world is at rest only between passes, and too large to go through at every step.</summary>
    private string? BrokenState()
    {
        // The flag is added to, not replaced: if step 20 falls in the middle of a pass, the check
        // is made up for at the first later step that is at rest.
        worldIsDue |= Step % StepsBetweenWorldChecks == 0;
        if (!worldIsDue || driver.Current.IsWorking)
            return null;
        (worldIsDue, turnsChecked) = (false, tally.Turns);
        return BrokenWorld() ?? BrokenSave();
    }
}
