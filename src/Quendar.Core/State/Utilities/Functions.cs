using System.Globalization;

namespace Quendar.Core;

/// <summary>The common toolbox: random numbers, the game date, amounts and packed lists.</summary>
public static partial class Functions
{
    private const int FirstYear = 2027;
    private const int MonthsInYear = 12;
    private const char ListSeparator = ',';

    /// <summary>A random number between both bounds, the upper bound first.</summary>
    public static int generateNum(int numMax, int numMin) => generateRandNum(numMin, numMax);

    /// <summary>
    /// A random number between both bounds, the lower bound first. Rules pass computed bounds that may cross; the result
    /// is then <paramref name="numMin"/> and nothing is drawn.
    /// </summary>
    public static int generateRandNum(int numMin, int numMax) => numMin > numMax ? numMin : Dice.Source.Draw(numMin, numMax);

    /// <summary>As <see cref="generateNum"/>, for 64-bit bounds; the draw itself stays within 32 bits.</summary>
    public static long generateNumLong(long numMax, long numMin) => generateNum(
        numMax is >= int.MinValue and <= int.MaxValue ? (int)numMax : int.MaxValue,
        numMin is >= int.MinValue and <= int.MaxValue ? (int)numMin : 0);

    /// <summary>A random fraction between both bounds, drawn as a whole number of millionths.</summary>
    public static float generateFraction(float min, float max)
    {
        const float steps = 1_000_000;
        return generateRandNum((int)MathF.Round(min * steps), (int)MathF.Round(max * steps)) / steps;
    }

    /// <summary>A text of 25 to 29 random lower-case letters and digits.</summary>
    public static string returnRandomString()
    {
        const string alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
        var length = generateRandNum(25, 29);
        return string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[generateRandNum(0, alphabet.Length - 1)]));
    }

    /// <summary>The month and year of a turn, in the language's order: turn 1 is "1/2027", "2027年1月".</summary>
    public static string showGameDate(int turnsNumber)
    {
        var yearsPassed = Math.Max(turnsNumber - 1, 0) / MonthsInYear;
        var month = turnsNumber - yearsPassed * MonthsInYear;
        return Texts._month_of_year.With(
            ("month", month.ToString(CultureInfo.InvariantCulture)),
            ("year", (FirstYear + yearsPassed).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>An amount with the thousands separators of the current language. For showing only, never for storing.</summary>
    public static string getFormatedAmount(int amount) => getFormatedAmountLong(amount);

    /// <inheritdoc cref="getFormatedAmount"/>
    public static string getFormatedAmountLong(long amount) => NumberStyle.Current.Whole(amount);

    /// <summary>A sum in millions of dollars, as the current language writes money: "$3,706 million", "37.06 亿美元".</summary>
    public static string Millions(decimal amount) => NumberStyle.Current.Sum(amount);

    /// <summary>The figure of a sum for a text that puts the currency around it: "3,706 million" in "${amount}".</summary>
    public static string MillionsInText(decimal amount) => NumberStyle.Current.Figure(amount);

    /// <summary>A country's land, in the language's unit: "995,450 km²", "995,450 كم²".</summary>
    public static string SquareKilometres(int area) => Texts._square_kilometres.With(("area", getFormatedAmount(area)));

    /// <summary>A share in whole percent, with the sign where the language puts it: "40%", "40 %", "%40"; "+40%" if asked.</summary>
    public static string Percent(long percent, bool signed = false) =>
        Texts._percent.With(("percent", (signed && percent > 0 ? "+" : "") + getFormatedAmountLong(percent)));

    /// <summary>
    /// A part of a whole, such as a level of its highest or the players of a world's seats: "3/8". With no whole, such as a
    /// level that has no highest, the part alone.
    /// </summary>
    public static string OutOf(long part, long? whole) => whole is { } total
        ? Texts._out_of.With(("count", getFormatedAmountLong(part)), ("total", getFormatedAmountLong(total)))
        : getFormatedAmountLong(part);

    /// <summary>Packs a list into the one text that records store. Commas inside an item are not escaped.</summary>
    public static string convertArrayToString2(IEnumerable<string> array) => string.Join(ListSeparator, array);

    /// <summary>The items of a packed list; the empty text holds one empty item.</summary>
    public static string[] convertStringToArray2(string str) => str.Split(ListSeparator);
}
