using System.Globalization;

namespace Quendar.Engine;

/// <summary>Steps through a text by characters as a reader sees them: an emoji or a letter with its accents is one.</summary>
internal static class Characters
{
    public static int After(string text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    public static int Before(string text, int index) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    /// <summary>Where the character at this position starts; the end of the text for any position past it.</summary>
    public static int StartOf(string text, int index) => index >= text.Length ? text.Length : Before(text, index + 1);
}
