/*
 * Turns the login answer into the player's own profile in two stages. Read takes each value out of
 * the answer first, so a strict value that is missing or not a whole number fails before the game
 * changes. The returned action then stores the status, ids, profile and totals together.
 */
namespace Quendar.Core;

/// <summary>The login: the device's facts and the nickname go up, the player's own profile comes back.</summary>
public sealed class ConnectRequest : ServerRequest
{
    public override Script Script => Script.Connect;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        .. DeviceDescription(),
        Field(Fields.Nickname, game.profile.Nickname),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        // Any other code, such as 0, stores only the status: the user record is not read, and the
        // profile and ids stay.
        if (success is not (1 or 2 or 3))
            return game => game.multiplayerCheckStatus = success;

        var user = answer.User();
        var id = user.Strict(Fields.UID);
        var profile = new PlayerProfile
        {
            Wins = user.Strict(Fields.Wins),
            Losts = user.Strict(Fields.Losts),
            Draws = user.Strict(Fields.Draws),
            Score = user.Strict(Fields.Score),
            Rank = user.Strict(Fields.Rank),
            InLobby = user.Strict(Fields.InLobby),
            Nickname = user.Text(Fields.Nickname) ?? "",
            ContactAllow = user.Strict(Fields.ContactAllow),
            ContactOption = user.Text(Fields.ContactOption) ?? "",
            NumFriends = user.Strict(Fields.NumFriends),
            Language = user.Lenient(Fields.PlayerLanguage),
            FromCountry = user.Lenient(Fields.FromCountry),
            Reputation = user.Strict(Fields.Reputation),
        };
        var players = user.Strict(Fields.TotalPlayers);
        var games = user.Strict(Fields.TotalActiveGames);

        return game =>
        {
            game.multiplayerCheckStatus = success;
            game.uID = id;
            // The answer brings no AreFriends, and CopyFrom overwrites every value, so the current
            // one is carried over first.
            profile.AreFriends = game.profile.AreFriends;
            game.profile.CopyFrom(profile);
            (game.totalPlayersInGame, game.totalActiveGames) = (players, games);
            // An id of 0 still lands in uID, but uIDKeep holds on to the last id of at least 1.
            if (id >= 1)
                game.uIDKeep = id;
            game.RekeyTokens();
        };
    }
}
