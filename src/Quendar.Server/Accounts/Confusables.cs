using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Quendar.Server;

/// <summary>
/// Unicode's confusable characters (its security mechanisms, UTS #39): the skeleton of a text puts each character that
/// reads like another in that one's place, so that two texts that look alike have one skeleton.
/// </summary>
public static partial class Confusables
{
    private static readonly FrozenDictionary<int, string> ReadsAs = Read();

    /// <summary>The text decomposed, each character replaced by what it reads as, and decomposed again.</summary>
    public static string Skeleton(string text)
    {
        var decomposed = text.Normalize(NormalizationForm.FormD);
        var skeleton = new StringBuilder(decomposed.Length);
        foreach (var rune in decomposed.EnumerateRunes())
        {
            if (ReadsAs.TryGetValue(rune.Value, out var prototype))
                skeleton.Append(prototype);
            else
                skeleton.Append(rune.ToString());
        }
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    private static FrozenDictionary<int, string> Read()
    {
        var table = new Dictionary<int, string>();
        foreach (var line in Table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var points = line.Split(' ').Select(hex => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToList();
            table[points[0]] = string.Concat(points.Skip(1).Select(char.ConvertFromUtf32));
        }
        return table.ToFrozenDictionary();
    }
}
