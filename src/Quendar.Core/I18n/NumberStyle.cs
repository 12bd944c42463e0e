using System.Globalization;

namespace Quendar.Core;

/// <summary>
/// How a language writes whole numbers and sums of money, as its glossary sets them out. Every figure on screen and every
/// sum that a text takes goes through here, so that a language writes them one way throughout.
/// </summary>
/// <param name="Group">What sets the groups of three digits apart.</param>
/// <param name="GroupFrom">The fewest digits that a number has before it is grouped: 4, or 5 where "1000" stays whole.</param>
/// <param name="Money">
/// Where the currency stands beside a figure of millions (<c>{amount}</c>), as a text that names a sum has it: "${amount}",
/// "{amount} $", "{amount} دولار".
/// </param>
/// <param name="Millions">
/// A number of millions, with <c>{amount}</c> for the figure and the word's plural forms. Where a language writes some
/// counts by the word alone (Arabic's one million and two millions, "مليون", "مليونا"), each form holds the figure as
/// <c>#</c> or leaves it out.
/// </param>
/// <param name="Myriads">
/// For the languages that count money in tens of thousands (万, 만) in place of <paramref name="Millions"/>: the units
/// that the figure is written in.
/// </param>
public sealed partial record NumberStyle(string Group, int GroupFrom, string Money, string Millions = "", Myriads? Myriads = null)
{
    /// <summary>The style of the current language.</summary>
    public static NumberStyle Current => For(Language.Tag);

    /// <summary>The style of a language by its tag; English's for a tag that the game has no language of.</summary>
    public static NumberStyle For(string tag) => ByTag.GetValueOrDefault(tag) ?? ByTag["en"];

    /// <summary>A whole number with the language's separators: "1,500", "1.500", "1500" or "15 000".</summary>
    public string Whole(long number)
    {
        var digits = Math.Abs((decimal)number).ToString(CultureInfo.InvariantCulture);
        var grouped = digits.Length < GroupFrom ? digits : string.Join(Group, Groups(digits));
        return number < 0 ? "-" + grouped : grouped;
    }

    /// <summary>A number with at most <paramref name="places"/> decimals, which a language that groups with commas marks with a point.</summary>
    public string Decimal(decimal number, int places)
    {
        var rounded = Math.Round(Math.Abs(number), places, MidpointRounding.AwayFromZero);
        var whole = (long)decimal.Truncate(rounded);
        var fraction = (rounded - whole).ToString(CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.');
        var shown = Whole(whole) + (fraction.Length > 1 ? DecimalMark + fraction[2..] : "");
        return number < 0 && rounded != 0 ? "-" + shown : shown;
    }

    /// <summary>
    /// A number of millions without the currency: "3,706 million", "37.06 亿", "37억 600만". A text that names a sum takes
    /// this for its placeholder and puts the currency around it itself, in the case that the sentence needs. Prices of
    /// one unit may hold a tenth of a million.
    /// </summary>
    public string Figure(decimal millions)
    {
        var size = Math.Abs(millions);
        var shown = Decimal(size, 1);
        var figure = Myriads is { } units
            ? units.Write(size, this)
            : TextKey.Fill(Millions, ("amount", shown)).Replace(FigureInForm, shown, StringComparison.Ordinal);
        return millions < 0 ? "-" + figure : figure;
    }

    /// <summary>A sum in millions of dollars, written whole: "$3,706 million", "3.706 Millionen $", "37.06 亿美元".</summary>
    public string Sum(decimal millions) =>
        (millions < 0 ? "-" : "") + Money.Replace("{amount}", Figure(Math.Abs(millions)), StringComparison.Ordinal);

    /// <summary>
    /// The whole and the tenths of a figure as <see cref="Decimal"/> writes it with one decimal; null for a whole number,
    /// which counts by its plural rule.
    /// </summary>
    public (long Whole, int Tenths)? Fraction(string figure)
    {
        var mark = figure.LastIndexOf(DecimalMark);
        if (mark < 0 || mark + 2 != figure.Length || !char.IsAsciiDigit(figure[^1]))
            return null;
        var whole = new string([.. figure[..mark].Where(char.IsAsciiDigit)]);
        return long.TryParse(whole, out var number) ? (number, figure[^1] - '0') : null;
    }

    private char DecimalMark => Group == "," ? '.' : ',';

    private const string FigureInForm = "#";

    private static IEnumerable<string> Groups(string digits)
    {
        var first = digits.Length % 3 is 0 ? 3 : digits.Length % 3;
        yield return digits[..first];
        for (var at = first; at < digits.Length; at += 3)
            yield return digits.Substring(at, 3);
    }
}

/// <summary>
/// Units of 10⁴ and 10⁸ (and 10¹² where the language names it) for sums of money.
/// </summary>
/// <param name="Units">The names of 10⁴, 10⁸ and, optionally, 10¹².</param>
/// <param name="Spaced">Whether a space stands between a figure and its unit ("30 亿") or none ("30억").</param>
/// <param name="Decimal">
/// Whether the sum is one figure in its largest unit, with decimals ("37.06 亿"), or each unit with its own figure
/// ("37억 600만").
/// </param>
public sealed record Myriads(IReadOnlyList<string> Units, bool Spaced, bool Decimal)
{
    private const long Myriad = 10_000;

    /// <summary>A sum in millions of dollars, in these units, to the nearest ten thousand.</summary>
    public string Write(decimal millions, NumberStyle style)
    {
        var gap = Spaced ? " " : "";
        var tens = (long)Math.Round(millions * 100, MidpointRounding.AwayFromZero);
        if (tens == 0)
            return "0";
        if (tens < Myriad)
            return style.Whole(tens) + gap + Units[0];
        if (Decimal)
            return style.Decimal((decimal)tens / Myriad, 4) + gap + Units[1];

        // Each place holds a figure below 10,000, except the largest that the language names.
        var places = new[] { tens % Myriad, Units.Count > 2 ? tens / Myriad % Myriad : tens / Myriad, Units.Count > 2 ? tens / (Myriad * Myriad) : 0 };
        // The places of one figure, as Korean writes them ("37억 600만"): a number's own spacing, not a join of texts.
        const string BetweenPlaces = " ";
        return string.Join(BetweenPlaces, Enumerable.Range(0, places.Length).Reverse()
            .Where(place => places[place] > 0)
            .Select(place => style.Whole(places[place]) + gap + Units[place]));
    }
}
