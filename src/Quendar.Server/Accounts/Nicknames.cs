using System.Globalization;

namespace Quendar.Server;

/// <summary>What a nickname may be.</summary>
public static class Nicknames
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    /// <summary>A nickname may change once in this many seconds.</summary>
    public const long ChangeInterval = 7 * 86_400;

    public static string Clean(string text) => text.Trim();

    /// <summary>Letters, digits, spaces and a few marks, of a readable length.</summary>
    public static bool IsValid(string nickname) =>
        new StringInfo(nickname).LengthInTextElements is >= MinLength and <= MaxLength
        && nickname.All(c => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-' or '.')
        && !nickname.Contains("  ", StringComparison.Ordinal);

    public static string Default(long id) => "Player" + id.ToString(CultureInfo.InvariantCulture);
}
