/*
 * Puts one JSON value at a time into a small answer, parses it and checks the whole number that
 * Lenient returns for it.
 */
namespace Quendar.Core.Tests;

/// <summary>The lenient reading of an answer's value, which the counts, the statuses and a few row values take.</summary>
public sealed class AnswerReadingTests
{
    private static readonly WireKeys Keys =
        new("ABCDEF123456", "0123456789abcdef", "fedcba9876543210", "answers", "00112233445566778899aabbccddeeff");

    /// <summary>
    /// Fractions are cut towards zero, so -2.9 gives -2, and 1e30 is held at int.MaxValue. Quoted
    /// rows carry their own quotes because the value is pasted into the JSON as it stands.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("\"-3\"", -3)]
    [InlineData("\" 4 \"", 4)]
    [InlineData("2.9", 2)]
    [InlineData("-2.9", -2)]
    [InlineData("\"7.5\"", 7)]
    [InlineData("1e3", 1000)]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("\"yes\"", 0)]
    [InlineData("\"NaN\"", 0)]
    [InlineData("\"\"", 0)]
    [InlineData("true", 0)]
    [InlineData("null", 0)]
    [InlineData("[1]", 0)]
    public void A_number_or_a_text_holding_one_is_cut_to_a_whole_number_and_anything_else_is_0(string value, int expected)
    {
        var answer = AnswerRecord.Parse("{\"success\":" + value + "}", Keys);

        Assert.Equal(expected, answer.Lenient(Fields.Success));
        // A field that the answer lacks reads as 0 as well, without throwing.
        Assert.Equal(0, answer.Lenient("missing"));
    }
}
