/*
 * Builds one sound world for each of two ages, then runs a fixed list of faults and edges,
 * followed by seeded random cases, through the paths of GameFuzz. Each path's outcome goes into a
 * table of counts by path and outcome, which is printed at the end. Anything but a refusal or a
 * sound game is a fault: it is told on the error stream as it happens and makes the exit code 1.
 */
namespace Quendar.Tools;

/// <summary>Sends lying games through the download of an online world and the server's upload, and counts what became of them.</summary>
internal sealed class FuzzCommand : ICommand
{
    public string Name => "fuzz";

    public string Usage => "[--cases N] [--seed S]  seeded lies about a world's game and record, sent through the real download,\n"
        + "      the server's upload and the save file at the start: each must be refused cleanly, or set aside with its\n"
        + "      notice, or be played a month and still pass the check with the save readable";

    public int Run(Arguments arguments)
    {
        var cases = arguments.Number("cases", 500);
        var seed = arguments.Number("seed", 1);
        if (cases < 1 || seed < 0)
            throw new UsageException("--cases must be 1 or more, and --seed 0 or more");

        Console.WriteLine("Building the sound worlds of months 24 and 240...");
        using var fuzz = new GameFuzz(24, 240);
        // Each pair starts at zero, so the counting and the table below never meet a missing key.
        var counts = Enum.GetValues<FuzzPath>().ToDictionary(path => path, _ => Enum.GetValues<FuzzOutcome>().ToDictionary(outcome => outcome, _ => 0));
        var random = new Random(seed);
        // The list is built before the first case runs, and its draws share one generator in
        // order, so a case depends on the seed and on the draws before it.
        IEnumerable<FuzzCase> all = [.. GameMutations.KnownFaults, .. GameMutations.Edges, .. Enumerable.Range(1, cases).Select(number => GameMutations.Draw(random, number))];
        var number = 0;
        var hung = false;
        foreach (var fuzzCase in all)
        {
            // The number picks the world by remainder: even cases start from month 24, odd ones
            // from month 240.
            foreach (var (path, outcome, detail) in fuzz.Run(fuzzCase, number))
            {
                counts[path][outcome]++;
                if (outcome is not (FuzzOutcome.Refused or FuzzOutcome.Sound))
                    Console.Error.WriteLine($"{Named(path)} {Named(outcome)}: {detail}");
                hung |= outcome == FuzzOutcome.Hung;
            }
            number++;
            // A hung case is still running on its own task and shares the game's static state, so
            // a further case would be disturbed by it.
            if (hung)
                break;
        }

        Console.WriteLine($"{GameMutations.KnownFaults.Count} known faults, {GameMutations.Edges.Count} edges and {cases} cases of seed {seed}:");
        Console.WriteLine($"  {"",-24}{string.Concat(Enum.GetValues<FuzzPath>().Select(path => $"{Named(path),10}"))}");
        foreach (var outcome in Enum.GetValues<FuzzOutcome>())
            Console.WriteLine($"  {Named(outcome),-24}{string.Concat(Enum.GetValues<FuzzPath>().Select(path => $"{counts[path][outcome],10}"))}");
        var faults = counts.Values.Sum(byOutcome => byOutcome.Where(count => count.Key is not (FuzzOutcome.Refused or FuzzOutcome.Sound)).Sum(count => count.Value));
        Console.WriteLine($"threw, hung, damaged the save, lost without notice or unsound after a month: {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static string Named(FuzzPath path) => path switch
    {
        FuzzPath.Download => "download",
        FuzzPath.Upload => "upload",
        _ => "save",
    };

    private static string Named(FuzzOutcome outcome) => outcome switch
    {
        FuzzOutcome.Refused => "refused",
        FuzzOutcome.Sound => "accepted and sound",
        FuzzOutcome.Threw => "threw",
        FuzzOutcome.Hung => "hung",
        FuzzOutcome.SaveDamaged => "save damaged",
        FuzzOutcome.UnsoundAfterMonth => "unsound after a month",
        _ => "lost without notice",
    };
}
