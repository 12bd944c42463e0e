/*
 * Runs the discovered bench groups, or the one named by --only, prints each figure beside its
 * budget and turns the outcome into the exit code.
 */
namespace Quendar.Tools;

/// <summary>Measures the game against its budgets. The figures mean something only in a release build.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--only GROUP] [--accounts N] [--hostile]  measure the game against its budgets; N sizes the scale group's database, --hostile keeps the server group to its hostile clients";

    public int Run(Arguments arguments)
    {
        var all = Discovery.All<IBenchGroup>();
        // Without --only a group's name is compared with itself, so all groups pass.
        var groups = all.FindAll(group => group.Name == (arguments.Text("only") ?? group.Name));
        if (groups.Count == 0)
            throw new UsageException($"the groups are {string.Join(", ", all.Select(group => group.Name))}");

        var isOver = false;
        foreach (var group in groups)
        {
            Console.WriteLine(group.Name);
            foreach (var figure in group.Measure(arguments))
            {
                // A figure without a budget is printed with no verdict.
                var verdict = figure.Budget is null ? "" : figure.IsOverBudget ? "OVER" : "within";
                Console.WriteLine($"  {figure.Name,-52}{figure.Value,9:0.00} {figure.Unit,-7}{verdict} {figure.Budget:0.##}");
                // Going over is remembered, not acted on, so the remaining figures are still
                // measured.
                isOver |= figure.IsOverBudget;
            }
        }
        return isOver ? 1 : 0;
    }
}
