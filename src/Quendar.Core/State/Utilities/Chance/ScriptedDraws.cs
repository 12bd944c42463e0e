namespace Quendar.Core;

/// <summary>Hands out a fixed list of draws, and fails when the rules ask for one that the list does not foresee.</summary>
public sealed class ScriptedDraws(params IEnumerable<int> draws) : IRandomSource
{
    private readonly Queue<int> draws = new(draws);
    private readonly List<(int Min, int Max)> asked = [];

    /// <summary>The bounds of every draw so far, in order.</summary>
    public IReadOnlyList<(int Min, int Max)> Asked => asked;

    /// <summary>How many draws of the list are still unused.</summary>
    public int Remaining => draws.Count;

    /// <summary>Makes a new script the game's source of chance.</summary>
    public static ScriptedDraws Use(params IEnumerable<int> draws)
    {
        var script = new ScriptedDraws(draws);
        Dice.Source = script;
        return script;
    }

    public int Draw(int min, int max)
    {
        asked.Add((min, max));
        if (!draws.TryDequeue(out var draw))
            throw new InvalidOperationException($"Draw {asked.Count}, from {min} to {max}, is past the end of the script.");
        if (draw < min || draw > max)
            throw new InvalidOperationException($"Draw {asked.Count} is scripted as {draw} but must lie from {min} to {max}.");
        return draw;
    }
}
