using System.Globalization;
using System.Text;

namespace Quendar.Server;

/// <summary>What a nickname may be, and when two are one.</summary>
public static class Nicknames
{
    public const int MinLength = 3;

    /// <summary>The most characters as a reader sees them: text elements, a letter with its marks.</summary>
    public const int MaxLength = Limits.NicknameLength;

    /// <summary>The most code points, however few text elements they make: twice the letters that a name may have.</summary>
    public const int MostCodePoints = 2 * MaxLength;

    /// <summary>A nickname may change once in this many seconds.</summary>
    public const long ChangeInterval = 7 * 86_400;

    private const string DefaultStem = "Player";

    /// <summary>
    /// Letters that only stretch or fill the space of others, with no sound of their own: the Arabic and N'Ko
    /// stretchers and the Hangul fillers. They are taken out of a nickname, so that they neither pad it nor tell two
    /// names apart.
    /// </summary>
    private static readonly HashSet<char> Fillers = ['\u0640', '\u07FA', '\u115F', '\u1160', '\u3164', '\uFFA0'];

    /// <summary>The nickname as it is kept: composed, without fillers, and without blanks at its ends.</summary>
    public static string Clean(string text)
    {
        var composed = text.Normalize(NormalizationForm.FormC);
        return (composed.Any(Fillers.Contains) ? string.Concat(composed.Where(c => !Fillers.Contains(c))) : composed).Trim();
    }

    /// <summary>
    /// Letters, digits, spaces and a few marks, of a readable length. The stem of the default names followed by digits
    /// belongs to the account of that id alone, so that no default name is ever taken, nor one that looks like it.
    /// </summary>
    public static NicknameAnswer Check(string nickname, long ownId)
    {
        var length = new StringInfo(nickname).LengthInTextElements;
        if (length == 0)
            return NicknameAnswer.Empty;
        if (length > MaxLength || nickname.EnumerateRunes().Count() > MostCodePoints)
            return NicknameAnswer.TooLong;
        var characters = nickname.All(c => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-' or '.')
            && !nickname.Contains("  ", StringComparison.Ordinal);
        return length < MinLength || !characters || IsSomeoneElsesDefault(nickname, ownId)
            ? NicknameAnswer.NotValid
            : NicknameAnswer.Changed;
    }

    /// <summary>The first change may come at any time; the next ones <see cref="ChangeInterval"/> apart.</summary>
    public static bool MayChange(AccountRow account, long now) =>
        account.nickname_changed == 0 || now - account.nickname_changed >= ChangeInterval;

    public static bool IsValid(string nickname, long ownId) => Check(nickname, ownId) == NicknameAnswer.Changed;

    /// <summary>
    /// Whether another account has the nickname, or one that looks like it (<see cref="Key"/>), along the keys' index. A
    /// default name has no key, and is no one else's to take (<see cref="Check"/>).
    /// </summary>
    public static async Task<bool> IsTaken(StoreSession db, string nickname, long ownId) =>
        Key(nickname) is { } key
        && await db.Scalar<long?>("SELECT id FROM accounts WHERE nickname_key = @key AND id <> @ownId", new { key, ownId }) is not null;

    /// <summary>Gives the account a nickname that <see cref="Check"/> and <see cref="IsTaken"/> have let through.</summary>
    public static Task Set(StoreSession db, long id, string nickname, long? changed) => db.Execute(
        "UPDATE accounts SET nickname = @nickname, nickname_key = @key, nickname_changed = COALESCE(@changed, nickname_changed) WHERE id = @id",
        new { id, nickname, key = Key(nickname), changed });

    public static string Default(long id) => DefaultStem + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// What two nicknames that look alike have in common: the text in its compatibility form (full-width letters are
    /// letters), its skeleton (<see cref="Confusables"/>), in small letters, and that skeleton again, since a capital
    /// may read as another letter than its small one does; and the small i and l, which read alike as capitals, as one.
    /// A default name has none: its stem and digits are kept for its account by <see cref="Check"/>.
    /// </summary>
    public static string? Key(string nickname) => nickname.Length == 0 || IsDefault(nickname) ? null : Skeletal(nickname);

    private static string Skeletal(string nickname)
    {
        var compatible = string.Concat(nickname.Normalize(NormalizationForm.FormKC).Where(c => !Fillers.Contains(c)));
        var skeleton = Confusables.Skeleton(Confusables.Skeleton(compatible).ToUpperInvariant().ToLowerInvariant());
        return skeleton.Replace('l', 'i');
    }

    /// <summary>Whether the nickname is one of the default names, exactly as they are made.</summary>
    public static bool IsDefault(string nickname) =>
        nickname.StartsWith(DefaultStem, StringComparison.Ordinal) && nickname.Length > DefaultStem.Length
        && nickname[DefaultStem.Length..].All(char.IsAsciiDigit);

    private static readonly string DefaultStemKey = Skeletal(DefaultStem);

    private static readonly HashSet<char> DigitKeys = [.. "0123456789".SelectMany(digit => Skeletal(digit.ToString()))];

    /// <summary>
    /// Whether the nickname is another account's default name or looks like one: the stem followed by digits, or by what
    /// reads as them. The account's own may be taken back, in whatever letters.
    /// </summary>
    private static bool IsSomeoneElsesDefault(string nickname, long ownId)
    {
        var key = Skeletal(nickname);
        return key.StartsWith(DefaultStemKey, StringComparison.Ordinal) && key.Length > DefaultStemKey.Length
            && key[DefaultStemKey.Length..].All(DigitKeys.Contains) && key != Skeletal(Default(ownId));
    }
}
