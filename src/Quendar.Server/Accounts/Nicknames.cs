using System.Globalization;

namespace Quendar.Server;

/// <summary>What a nickname may be.</summary>
public static class Nicknames
{
    public const int MinLength = 3;
    public const int MaxLength = Limits.NicknameLength;

    /// <summary>A nickname may change once in this many seconds.</summary>
    public const long ChangeInterval = 7 * 86_400;

    private const string DefaultStem = "Player";

    public static string Clean(string text) => text.Trim();

    /// <summary>
    /// Letters, digits, spaces and a few marks, of a readable length. The stem of the default names followed by digits
    /// belongs to the account of that id alone, so that no default name is ever taken.
    /// </summary>
    public static NicknameAnswer Check(string nickname, long ownId)
    {
        var length = new StringInfo(nickname).LengthInTextElements;
        if (length == 0)
            return NicknameAnswer.Empty;
        if (length > MaxLength)
            return NicknameAnswer.TooLong;
        var characters = nickname.All(c => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-' or '.')
            && !nickname.Contains("  ", StringComparison.Ordinal);
        var someonesDefault = nickname.StartsWith(DefaultStem, StringComparison.OrdinalIgnoreCase)
            && nickname.Length > DefaultStem.Length && nickname[DefaultStem.Length..].All(char.IsAsciiDigit)
            && !nickname.Equals(Default(ownId), StringComparison.OrdinalIgnoreCase);
        return length < MinLength || !characters || someonesDefault ? NicknameAnswer.NotValid : NicknameAnswer.Changed;
    }

    /// <summary>The first change may come at any time; the next ones <see cref="ChangeInterval"/> apart.</summary>
    public static bool MayChange(AccountRow account, long now) =>
        account.nickname_changed == 0 || now - account.nickname_changed >= ChangeInterval;

    public static bool IsValid(string nickname, long ownId) => Check(nickname, ownId) == NicknameAnswer.Changed;

    /// <summary>Whether another account has the nickname, whatever its capitals.</summary>
    public static async Task<bool> IsTaken(StoreSession db, string nickname, long ownId) =>
        await db.Scalar<long?>(
            "SELECT id FROM accounts WHERE lower(nickname) = lower(@nickname) AND id <> @ownId", new { nickname, ownId })
        is not null;

    public static string Default(long id) => DefaultStem + id.ToString(CultureInfo.InvariantCulture);
}
