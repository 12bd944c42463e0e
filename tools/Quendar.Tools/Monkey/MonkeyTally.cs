/*
 * Counts screens and turns over all the sittings of a run. Each sitting subscribes Visit to the
 * app's Showing event, and Print sums up at the end. Monkey also reads Turns while playing, to
 * notice that a turn has passed.
 */
namespace Quendar.Tools;

/// <summary>How far into the game the monkey got, over all its sittings.</summary>
internal sealed class MonkeyTally
{
    private readonly Dictionary<Type, int> visits = [];
    private readonly SortedDictionary<string, int> turns = [];

    public int Steps { get; set; }

    public int Restarts { get; set; }

    /// <summary>
    /// Each showing of the pass-turn screen counts as one turn, whatever the kind of game.
    /// </summary>
    public int Turns => visits.GetValueOrDefault(typeof(showGamePassTurn));

    public void Visit(Screen screen)
    {
        visits[screen.GetType()] = visits.GetValueOrDefault(screen.GetType()) + 1;
        if (screen is not showGamePassTurn)
            return;

        var mode = game.X.Mode == GameMode.None ? GameMode.Normal : game.X.Mode;
        // Hot seat and online games are counted by type whatever their mode; the rest are split by
        // mode.
        var kind = game.typeOfGamePlaying switch
        {
            GameType.HotSeat => "hot seat",
            GameType.Online => "online",
            _ => $"{mode}",
        };
        turns[kind] = turns.GetValueOrDefault(kind) + 1;
    }

    public void Print(bool withVisits)
    {
        // Without withVisits the filter lets nothing through; with it, the rarest screens come
        // first.
        foreach (var (screen, count) in visits.Where(_ => withVisits).OrderBy(visit => visit.Value))
            Console.WriteLine($"{count,8} {screen.Name}");

        // Screens that Discovery knows but no sitting showed. Added to those visited, they make
        // the total printed below.
        var unreached = Discovery.Screens.Except(visits.Keys).Select(screen => screen.Name).Order().ToList();
        Console.WriteLine($"Turns passed: {string.Join(", ", turns.Select(kind => $"{kind.Key} {kind.Value}"))}.");
        Console.WriteLine($"End screens: {visits.GetValueOrDefault(typeof(showGameEnd))}. Restarts: {Restarts}.");
        Console.WriteLine($"Reached {visits.Count} of {visits.Count + unreached.Count} screens.");
        if (unreached.Count > 0)
            Console.WriteLine($"Never reached: {string.Join(", ", unreached)}.");
    }
}
