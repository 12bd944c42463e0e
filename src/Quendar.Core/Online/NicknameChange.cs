using System.Text.RegularExpressions;

namespace Quendar.Core;

/// <summary>Asks the server for a new nickname. The name in use stays until the server has taken the new one.</summary>
public static partial class NicknameChange
{
    /// <summary>The longest nickname that the server takes.</summary>
    public const int MostCharacters = Limits.NicknameLength;

    /// <summary>What is sent of a typed name: its ASCII letters and digits, blanks and hyphens.</summary>
    public static string Clean(string typed) => NotAllowed().Replace(typed, "");

    /// <summary>Sends the typed name, cleaned; the answer comes in <c>updateNicknameStatus</c>.</summary>
    public static void Send(string typed)
    {
        var kept = game.profile.Nickname;
        game.profile.Nickname = Clean(typed);
        game.updateNicknameStatus = 0;
        game.PostGameMultiplayerUpdateNickname();

        // The request has its form; a refused name must not take the place of the one in use.
        game.profile.Nickname = kept;
    }

    [GeneratedRegex("[^a-zA-Z0-9 -]")]
    private static partial Regex NotAllowed();
}
