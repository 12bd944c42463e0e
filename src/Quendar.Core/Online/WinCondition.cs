namespace Quendar.Core;

/// <summary>How an online world is won: by a number of conquests, by the best score at a turn, or by being the last in play.</summary>
/// <param name="Code">The world's win-condition code, 1 to 12.</param>
/// <param name="Conquests">The countries a seat's country must own besides itself; 0 when the rule is another.</param>
/// <param name="Turn">The turn at which the best score wins; 0 when the rule is another.</param>
public sealed record WinCondition(int Code, int Conquests = 0, int Turn = 0)
{
    /// <summary>Every country of the continent but one's own.</summary>
    public const int AllOthers = 53;

    private static readonly WinCondition[] Rules =
    [
        new(1, Conquests: 3), new(2, Conquests: 5), new(3, Conquests: 7), new(4, Conquests: 10), new(5, Conquests: 15),
        new(6, Conquests: AllOthers),
        new(7, Turn: 24), new(8, Turn: 36), new(9, Turn: 48), new(10, Turn: 60), new(11, Turn: 72),
        new(12),
    ];

    public bool IsByConquest => Conquests > 0;

    public bool IsByScore => Turn > 0;

    public bool IsLastStanding => Code == 12;

    /// <summary>The rule of a code; null for a code that names none, with which the winner check never ends a world.</summary>
    public static WinCondition? Of(int code) => Array.Find(Rules, rule => rule.Code == code);

    /// <summary>The codes that the create screen offers.</summary>
    public static IEnumerable<int> Offered => Rules.Select(rule => rule.Code);
}
