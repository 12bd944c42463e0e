namespace Quendar.Tools;

/// <summary>Sends lying games through the download of an online world and the server's upload, and counts what became of them.</summary>
internal sealed class FuzzCommand : ICommand
{
    public string Name => "fuzz";

    public string Usage => "[--cases N] [--seed S]  seeded lies about a world's game and record, sent through the real download\n"
        + "      and the server's upload: each must be refused cleanly, or be played a month with the save readable";

    public int Run(Arguments arguments)
    {
        var cases = arguments.Number("cases", 500);
        var seed = arguments.Number("seed", 1);
        if (cases < 1 || seed < 0)
            throw new UsageException("--cases must be 1 or more, and --seed 0 or more");

        Console.WriteLine("Building the sound worlds of months 24 and 240...");
        using var fuzz = new GameFuzz(24, 240);
        var counts = Enum.GetValues<FuzzOutcome>().ToDictionary(outcome => outcome, _ => 0);
        var random = new Random(seed);
        IEnumerable<FuzzCase> all = [.. GameMutations.KnownFaults, .. Enumerable.Range(1, cases).Select(number => GameMutations.Draw(random, number))];
        var number = 0;
        foreach (var fuzzCase in all)
        {
            var outcome = fuzz.Run(fuzzCase, number++, out var detail);
            counts[outcome]++;
            if (outcome is not (FuzzOutcome.Refused or FuzzOutcome.Sound))
                Console.Error.WriteLine($"{outcome}: {detail}");
            if (outcome == FuzzOutcome.Hung)
                break;
        }

        Console.WriteLine($"{GameMutations.KnownFaults.Count} known faults and {cases} cases of seed {seed}:");
        foreach (var (outcome, count) in counts)
            Console.WriteLine($"  {Named(outcome),-22}{count,8}");
        var faults = counts[FuzzOutcome.Threw] + counts[FuzzOutcome.Hung] + counts[FuzzOutcome.SaveDamaged];
        Console.WriteLine($"threw, hung or damaged the save: {faults}");
        return faults == 0 ? 0 : 1;
    }

    private static string Named(FuzzOutcome outcome) => outcome switch
    {
        FuzzOutcome.Refused => "refused",
        FuzzOutcome.Sound => "accepted and sound",
        FuzzOutcome.Threw => "threw",
        FuzzOutcome.Hung => "hung",
        _ => "save damaged",
    };
}
