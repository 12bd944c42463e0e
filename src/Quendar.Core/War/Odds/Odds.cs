namespace Quendar.Core;

/// <summary>One row of an <see cref="OddsTable"/>.</summary>
/// <param name="Chance">The attacker's chance of success, in percent.</param>
/// <param name="Attacker">What the attacker risks.</param>
/// <param name="Defender">What the defender's opposing arm risks.</param>
/// <param name="Casualties">What the soldiers under a bombardment risk.</param>
internal sealed record Odds(int Chance, LossCap Attacker, LossCap Defender, LossCap Casualties)
{
    /// <summary>One more than a hundred, so that even a certain attack can fail.</summary>
    private const int HighestRoll = 101;

    public bool Roll() => Dice.Roll(HighestRoll) <= Chance;
}
