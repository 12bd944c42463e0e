/*
 * Turns the packed text of a spy news record into named numbers. Of strips quotes and spaces,
 * splits the text, and lets the record's result choose which positions feed which properties,
 * since the same position means different things for different results. The local helpers do the
 * reading, so a missing or unreadable item becomes 0 instead of an error. The properties are
 * init-only, so a finished record does not follow later changes to the news.
 */
using System.Globalization;

namespace Quendar.Core;

/// <summary>The figures of a spy news record, unpacked. Those that its result does not carry are 0.</summary>
public sealed record SpyFigures
{
    /// <summary>The mission's amount: what was destroyed, taken or moved.</summary>
    public int SpyData2 { get; init; }

    /// <summary>
    /// Read from item 4, and only for the three intelligence results and WarheadsSabotaged. A 0 can
    /// therefore also mean that the result carries no such figure.
    /// </summary>
    public int SpyHitTechType { get; init; }
    /// <summary>
    /// Kept as a long and so not clamped, unlike the other figures, which pass through Item.
    /// </summary>
    public long TroopsLostY { get; init; }
    public int APCsLostY { get; init; }
    public int TanksLostY { get; init; }
    public int RebelsJoin { get; init; }
    public int RebelsLeaving { get; init; }

    /// <summary>
    /// The news must carry a non-null _SpyArray, because Replace is called on it directly.
    /// </summary>
    public static SpyFigures Of(TblSpyNews news)
    {
        var items = Functions.convertStringToArray2(news._SpyArray.Replace("\"", "").Replace(" ", ""));

        // A position past the end gives null, which TryParse rejects, so it reads as 0. Text with
        // a decimal point, or a number too large for a long, also fails and reads as 0.
        long Wide(int at) => long.TryParse(items.ElementAtOrDefault(at), CultureInfo.InvariantCulture, out var value) ? value : 0;

        // Clamps instead of wrapping: 3,000,000,000 becomes 2,147,483,647, where a plain cast
        // would give a negative number.
        int Item(int at) => int.CreateSaturating(Wide(at));

        // With the items 3, 7, 0, 0, 12, WarheadsSabotaged gives SpyData2 = 7 and SpyHitTechType =
        // 12, Revolution gives TroopsLostY = 3 and RebelsLeaving = 12, and a result not named here
        // gives only SpyData2 = 3. A new result with another layout needs its own arm, or it
        // silently falls into the last one.
        return news._SpyOPData switch
        {
            SpyResult.MilitaryIntelligence or SpyResult.EconomicIntelligence or SpyResult.MilitaryTechnologyIntelligence
                or SpyResult.WarheadsSabotaged => new() { SpyData2 = Item(1), SpyHitTechType = Item(4) },
            SpyResult.Revolution or SpyResult.RevolutionFailed => new()
            {
                TroopsLostY = Wide(0),
                APCsLostY = Item(1),
                TanksLostY = Item(2),
                RebelsJoin = Item(3),
                RebelsLeaving = Item(4),
            },
            _ => new() { SpyData2 = Item(0) },
        };
    }
}
