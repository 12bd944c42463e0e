/*
 * Supplies the chance of success and the numbers at risk for each kind of battle, as data that
 * OddsTable.For reads by the ratio of the two strengths. Row builds one outcome, and the small
 * functions after the tables turn the size of a group into a number at risk. For takes the last
 * row whose From does not exceed the ratio, so the rows must rise and the first must start at 1,
 * or a ratio of 1 would find no row and throw. A table that leaves out Unopposed, Powerless or
 * Deserted takes the defaults of OddsTable.
 */
namespace Quendar.Core;

/// <summary>The odds of every kind of attack. A row reads: chance, attacker's risk, defender's risk, casualties.</summary>
internal static class OddsTables
{
    /// <summary>
    /// With 250 against 100 the ratio is 2, so the chance is 75 percent and the attacker risks 250
    /// / 9 = 27. The rows name no other cap, so this table puts nothing of the defender's at risk.
    /// </summary>
    public static readonly OddsTable Drones = new()
    {
        Stronger = [(1, Row(50, Share(5))), (2, Row(75, Share(9))), (3, Row(90, Share(12)))],
        Weaker = [(1, Row(40, Share(4))), (2, Row(30, Share(3))), (3, Row(20, Share(2)))],
    };

    /// <summary>
    /// The attacker's risk falls as its superiority grows: 300 against 100 risk 300 / 25 = 12, but
    /// 300 against 200 risk 300 / 5 = 60.
    /// </summary>
    public static readonly OddsTable Bombing = new()
    {
        Stronger = [(1, Row(50, Share(5))), (2, Row(75, Share(12))), (3, Row(90, Share(25)))],
        Weaker = [(1, Row(40, Share(4))), (2, Row(30, Share(3))), (3, Row(20, Share(2)))],
    };

    /// <summary>
    /// The extra Weaker row makes a hopeless attack costly: 100 against 400 have no chance and all
    /// 100 are at risk.
    /// </summary>
    public static readonly OddsTable Helicopters = new()
    {
        Stronger = [(1, Row(50, Share(4))), (2, Row(75, Share(12))), (3, Row(90, Share(25)))],
        Weaker = [(1, Row(40, Share(4))), (2, Row(20, Share(3))), (3, Row(10, Share(2))), (4, Row(0, All))],
    };

    /// <summary>
    /// Unopposed is set here because the default row risks no casualties, while guns that meet no
    /// opposing arm still endanger soldiers: 5000 of them risk 5. ShareOrNone in the last Stronger
    /// row spares an attacking group of 25 or fewer.
    /// </summary>
    public static readonly OddsTable Artillery = new()
    {
        Stronger =
        [
            (1, Row(40, Share(7), Share(7), Share(14))),
            (2, Row(75, Share(12), Share(5), Share(11))),
            (3, Row(100, ShareOrNone(25), Share(4), Share(9))),
        ],
        Weaker =
        [
            (1, Row(55, Share(6), Share(8), Share(18))),
            (2, Row(20, Share(5), Share(15), Share(30))),
            (3, Row(0, Share(4), ShareOrNone(30), ShareOrNone(300))),
        ],
        Unopposed = Row(100, None, None, Share(1000)),
    };

    public static readonly OddsTable Ships = new()
    {
        Stronger =
        [
            (1, Row(40, Share(4), Share(4), Share(6))),
            (2, Row(75, Share(7), Share(4), Share(5))),
            (3, Row(100, ShareOrNone(15), Share(3), Share(4))),
        ],
        Weaker =
        [
            (1, Row(55, Share(3), Share(5), Share(9))),
            (2, Row(20, Share(4), ShareOrNone(10), Share(15))),
            (3, Row(0, All, None, None)),
        ],
        Unopposed = Row(100, None, None, Share(4)),
    };

    /// <summary>
    /// OneIn lets small fleets off by rounding down: 30 against 10 is ratio 3, so the attacker
    /// risks 30 / 50 = 0 and the defender 10 / 2 = 5. The row from 5 holds up to ratio 10.
    /// </summary>
    public static readonly OddsTable Fleets = new()
    {
        Stronger =
        [
            (1, Row(40, OneIn(5), OneIn(4))),
            (2, Row(60, OneIn(15), OneIn(3))),
            (3, Row(70, OneIn(50), OneIn(2))),
            (4, Row(80, OneIn(100), All)),
            (5, Row(100, OneIn(250), All)),
            (11, Row(100, None, All)),
        ],
        Weaker =
        [
            (1, Row(35, OneIn(4), OneIn(5))),
            (2, Row(15, OneIn(3), OneIn(25))),
            (3, Row(0, OneIn(2), OneIn(70))),
            (5, Row(0, All, OneIn(250))),
            (11, Row(0, All, None)),
        ],
        Unopposed = Row(100, None, All),
        Powerless = Row(0, All, None),
    };

    /// <summary>
    /// Ratio 4 still uses the row from 3; from 5 upwards the stronger side risks nothing.
    /// </summary>
    public static readonly OddsTable Submarines = new()
    {
        Stronger =
        [
            (1, Row(40, Share(6), Share(6))),
            (2, Row(75, Share(9), Share(4))),
            (3, Row(100, ShareOrNone(15), Share(3))),
            (5, Row(100, None, Share(2))),
        ],
        Weaker =
        [
            (1, Row(30, Share(5), Share(8))),
            (2, Row(10, Share(4), ShareOrNone(15))),
            (3, Row(0, Share(3), ShareOrNone(25))),
            (5, Row(0, Share(2), None)),
        ],
    };

    public static readonly OddsTable Dogfight = new()
    {
        Stronger =
        [
            (1, Row(40, Share(7), Share(7))),
            (2, Row(75, Share(12), Share(5))),
            (3, Row(100, Share(18), Share(4))),
        ],
        Weaker =
        [
            (1, Row(30, Share(6), Share(8))),
            (2, Row(10, Share(5), Share(15))),
            (3, Row(0, Share(3), ShareOrNone(25))),
        ],
    };

    /// <summary>
    /// These caps ignore the size of the group, so a cap of 30 is returned even for a group of 10.
    /// </summary>
    public static readonly OddsTable SpecialForces = new()
    {
        Stronger =
        [
            (1, Row(40, Fixed(30), Fixed(25))),
            (2, Row(75, Fixed(20), Fixed(40))),
            (3, Row(100, Fixed(5), Fixed(50))),
            (5, Row(100, None, Fixed(50))),
        ],
        Weaker =
        [
            (1, Row(30, Fixed(35), Fixed(15))),
            (2, Row(10, Fixed(45), Fixed(7))),
            (3, Row(0, Fixed(50), Fixed(3))),
            (5, Row(0, Fixed(50), None)),
        ],
    };

    /// <summary>Here the caps are percentages of those who take part.</summary>
    public static readonly OddsTable Rebels = new()
    {
        Stronger =
        [
            (1, Row(55, Fixed(30), Fixed(25))),
            (2, Row(85, Fixed(20), Fixed(40))),
            (3, Row(100, Fixed(5), Fixed(50))),
            (5, Row(100, Fixed(2), Fixed(50))),
        ],
        Weaker =
        [
            (1, Row(45, Fixed(35), Fixed(15))),
            (2, Row(15, Fixed(45), Fixed(7))),
            (3, Row(0, Fixed(50), Fixed(5))),
            (5, Row(0, Fixed(50), Fixed(2))),
        ],
    };

    /// <summary>
    /// All three special cases are replaced, since the defaults would put nobody at risk. With
    /// 50,000 against 10,000 the ratio is 5: success is rated at 100, the attacker risks 50,000 /
    /// 125 = 400 and the defender all 10,000.
    /// </summary>
    public static readonly OddsTable Land = new()
    {
        Stronger =
        [
            (1, Row(40, Share(5), Share(4))),
            (2, Row(60, Share(12), Share(3))),
            (3, Row(70, Share(35), Share(2))),
            (4, Row(80, Share(75), All)),
            (5, Row(100, Share(125), All)),
            (11, Row(100, Share(1000), All)),
        ],
        Weaker =
        [
            (1, Row(35, Share(4), Share(5))),
            (2, Row(15, Share(3), Share(11))),
            (3, Row(0, Share(2), Share(35))),
            (4, Row(0, Share(2), Share(75))),
            (5, Row(0, All, Share(125))),
            (11, Row(0, All, Share(1000))),
        ],
        Unopposed = Row(100, Share(1000), All),
        Powerless = Row(0, All, Share(1000)),
        Deserted = Row(0, All, All),
    };

    /// <summary>
    /// A cap left out becomes None, so callers of an Odds never meet a null. OddsTable's own
    /// property defaults call this while the fields above are still being filled, so it must not
    /// rely on any of those fields.
    /// </summary>
    public static Odds Row(int chance, LossCap? attacker = null, LossCap? defender = null, LossCap? casualties = null) =>
        new(chance, attacker ?? None, defender ?? None, casualties ?? None);

    /// <summary>One in so many; a group no larger than that is wholly at risk.</summary>
    private static LossCap Share(int divisor) => count => count > divisor ? count / divisor : count;

    /// <summary>One in so many; a group no larger than that is safe.</summary>
    private static LossCap ShareOrNone(int divisor) => count => count > divisor ? count / divisor : 0;

    /// <summary>One in so many, rounded down.</summary>
    private static LossCap OneIn(int divisor) => count => count / divisor;

    private static LossCap Fixed(int cap) => _ => cap;

    private static long All(long count) => count;

    private static long None(long count) => 0;
}
