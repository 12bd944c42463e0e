/*
 * Raises a fighting strength by the percentage that a general's number earns in one kind of
 * attack. Each static instance is a fixed table of rows, each pairing a percentage with the
 * generals who earn it. Raise asks PercentOf for the percentage and applies it in whole-number
 * arithmetic. The tables hold no changing state, so calls may come in any order.
 */
namespace Quendar.Core;

/// <summary>Which generals raise one arm in one kind of attack, and by how many percent.</summary>
internal sealed class GeneralBonus(params (int Percent, int[] Generals)[] rows)
{
    public static readonly GeneralBonus Cyber = new((10, [10, 13]));
    public static readonly GeneralBonus AntiAir = new((5, [7, 13]), (3, [3, 14]));
    public static readonly GeneralBonus Drones = new((10, [22]), (3, [21]));
    public static readonly GeneralBonus UavFlight = new((5, [22]), (3, [21]));
    public static readonly GeneralBonus BombArmy = new((10, [3, 14]), (5, [23]), (3, [17]));
    public static readonly GeneralBonus BombIndustry = new((10, [16]), (5, [14, 23]), (3, [17]));
    public static readonly GeneralBonus BombCities = new((5, [14, 23]), (3, [17]));
    public static readonly GeneralBonus BombWarheads = new((10, [19, 23]), (5, [14]), (3, [17]));
    public static readonly GeneralBonus Blackjack = new((10, [7, 17]), (5, [14, 23]));
    public static readonly GeneralBonus Helicopters = new((10, [1, 6, 20]), (3, [13]));
    public static readonly GeneralBonus Artillery = new((10, [2, 8]), (3, [4, 10, 16, 22]));
    public static readonly GeneralBonus NavalAttack = new((10, [5, 15]), (5, [1, 12]));
    public static readonly GeneralBonus Submarines = new((5, [15, 18]), (3, [12]));
    public static readonly GeneralBonus StormShips = new((10, [12]), (5, [1, 5]), (3, [15]));
    public static readonly GeneralBonus StormSubmarines = new((10, [12]), (5, [15, 18]));
    public static readonly GeneralBonus StormCarriers = new((10, [12]));
    public static readonly GeneralBonus Commando = new((10, [21, 24]), (5, [4, 9, 11]), (3, [7, 8, 18, 20]));
    public static readonly GeneralBonus DeepSea = new((10, [11, 18]), (5, [4, 9, 21, 24]), (3, [7, 8, 20]));
    public static readonly GeneralBonus AgainstRebels = new((10, [4, 9]), (5, [11, 21, 24]), (3, [7, 8, 18, 20]));
    public static readonly GeneralBonus Troops = new((5, [4, 9, 11, 21, 24]), (3, [7, 8, 18, 20]));
    public static readonly GeneralBonus APCs = new((5, [10, 16, 19]), (3, [5, 6]));
    public static readonly GeneralBonus Tanks = new((5, [3, 6]), (3, [2, 23]));
    public static readonly GeneralBonus Robots = new((5, [17, 20, 24]), (3, [9, 11, 19]));

    /// <summary>
    /// The first row that lists the general decides, so percentages never add up, and a number
    /// placed in two rows would earn only the earlier one. A general in no row gets the default
    /// tuple, whose Percent is 0, and the strength stays as it was. With Artillery, general 16
    /// earns 3, so Raise turns 250 into 250 + 2 * 3 = 256.
    /// </summary>
    public int PercentOf(int general) => rows.FirstOrDefault(row => row.Generals.Contains(general)).Percent;

    /// <summary>Only whole hundreds earn a bonus, so a strength below 100 gains nothing.</summary>
    public long Raise(long strength, int general) => strength + strength / 100 * PercentOf(general);
}
