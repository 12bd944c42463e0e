namespace Quendar.Core;

/// <summary>
/// Turns the strengths of two sides into odds. The rows of <see cref="Stronger"/> and <see cref="Weaker"/> are keyed by how
/// many whole times the smaller strength fits into the larger, in rising order; each holds until the next begins.
/// </summary>
internal sealed class OddsTable
{
    public required (int From, Odds Odds)[] Stronger { get; init; }

    /// <summary>An attacker of equal strength counts as the weaker side.</summary>
    public required (int From, Odds Odds)[] Weaker { get; init; }

    /// <summary>Only the attacker has any strength.</summary>
    public Odds Unopposed { get; init; } = OddsTables.Row(100);

    /// <summary>Only the defender has any strength.</summary>
    public Odds Powerless { get; init; } = OddsTables.Row(0);

    /// <summary>Neither side has any strength.</summary>
    public Odds Deserted { get; init; } = OddsTables.Row(0);

    public Odds For(long attacker, long defender) => (attacker, defender) switch
    {
        ( < 1, < 1) => Deserted,
        ( < 1, _) => Powerless,
        (_, < 1) => Unopposed,
        _ when attacker > defender => RowFor(Stronger, attacker / defender),
        _ => RowFor(Weaker, defender / attacker),
    };

    private static Odds RowFor((int From, Odds Odds)[] rows, long ratio) => rows.Last(row => row.From <= ratio).Odds;
}
