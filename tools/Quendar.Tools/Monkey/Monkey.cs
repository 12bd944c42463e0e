/*
 * Plays one sitting from its seed. Play puts its own links, dice and event handlers into static
 * members, opens a driver and runs TakeSteps, which acts, lets the others move, observes and
 * checks until the steps run out or something fails. Because those members belong to the whole
 * process, sittings must run one after another. Note keeps a short trail of actions that the
 * caller can print after a failure.
 */
namespace Quendar.Tools;

/// <summary>One sitting of random play in a data folder of its own. The seed decides every step and every roll.</summary>
internal sealed partial class Monkey(int seed, MonkeyTally tally)
{
    private const int StepsRemembered = 20;
    private const int LongestNote = 100;

    /// <summary>Every optional link is set, so that its control is offered.</summary>
    private static readonly Deployment WithLinks = new()
    {
        HelpAddress = "https://example.invalid/help/",
        PortalAddress = "https://example.invalid/",
        StoreAddress = "https://example.invalid/store",
        TutorialAddress = "https://example.invalid/tutorial",
        SupportEmail = "support@example.invalid",
        Community = new(Discord: "https://example.invalid/chat"),
        MoreGames = [new("Another game", "https://example.invalid/another")],
    };

    private readonly Random random = new(seed);
    private readonly Queue<string> lastSteps = [];
    private Driver driver = null!;
    private Screen? lastSeen;
    private int stepsOnScreen;

    public int Seed => seed;

    /// <summary>The step being taken, from 1.</summary>
    public int Step { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    /// <returns>The first thing that broke; null if nothing did.</returns>
    public string? Play(int steps)
    {
        // Kept to be put back in the finally block. During the sitting the launcher does nothing,
        // so a link that is pressed opens no program.
        var former = (Deployment.Current, SystemOpener.Launch);
        (Deployment.Current, SystemOpener.Launch) = (Deployed(OneIn(2) ? WithLinks : new()), _ => { });
        Dice.Source = new SeededRandom(seed);
        LanguageData.TextMissing += NoteMissingText;
        // Subscribed before the driver exists, so that screens shown while it starts are counted
        // too.
        App.Showing += tally.Visit;
        try
        {
            // The driver is made and disposed inside the try, so a fault in either is returned as
            // text like one in a step.
            using (driver = new Driver())
                return TakeSteps(steps);
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
        finally
        {
            LanguageData.TextMissing -= NoteMissingText;
            // The tally outlives the sitting: a handler left behind would count each screen of the
            // next one twice.
            App.Showing -= tally.Visit;
            (Deployment.Current, SystemOpener.Launch) = former;
        }
    }

    private string? TakeSteps(int steps)
    {
        Begin();
        while (Step < steps)
        {
            // Raised before acting, so a failure carries the number of the step that caused it.
            // Whatever breaks in Begin is still at step 0.
            Step++;
            tally.Steps++;
            Act();
            LetTheOthersMove();
            Observe();
            if (FirstFailure() is { } failure)
                return failure;
        }
        return null;
    }

    private void Observe()
    {
        var screen = driver.Current;
        var isAtHome = screen is showGameMainScreen or showGameStartScreen
            || (IsOnline && screen is showGameMultiplayerOnlineGameLobby or showGameMultiplayerOnlineWorldsLobby);
        stepsAway = isAtHome ? 0 : stepsAway + 1;
        // 0 when the screen has just changed, 1 after one more step on it, and so on.
        stepsOnScreen = screen == lastSeen ? stepsOnScreen + 1 : 0;
        lastSeen = screen;
        // Only ever sets the flag, so that a check asked for by Meddle is not lost when no turn
        // has passed.
        worldIsDue |= tally.Turns != turnsChecked;
    }

    private void Note(string action)
    {
        if (lastSteps.Count == StepsRemembered)
            lastSteps.Dequeue();
        // Line breaks go first and the cut to LongestNote second, so each remembered step prints
        // as one short line.
        var line = action.ReplaceLineEndings(" ");
        lastSteps.Enqueue($"{Step} {driver.Current.GetType().Name}: {line[..Math.Min(line.Length, LongestNote)]}");
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private T Draw<T>(IReadOnlyList<(T Choice, double Weight)> choices)
    {
        // Weights need not add up to 1. With 8, 2 and 4 the mark falls between 0 and 14: a mark of
        // 9 drops to 1, then to -1, and takes the second choice.
        var mark = random.NextDouble() * choices.Sum(each => each.Weight);
        foreach (var (choice, weight) in choices)
        {
            // Strictly below zero, so a choice of weight 0 is passed over even when the mark is
            // exactly 0.
            if ((mark -= weight) < 0)
                return choice;
        }
        // Reached only if rounding leaves the mark at or just above zero after the last weight.
        return choices[^1].Choice;
    }
}
