namespace Quendar.Core;

/// <summary>The login: the device's facts and the nickname go up, the player's own profile comes back.</summary>
public sealed class ConnectRequest : ServerRequest
{
    public override Script Script => Script.Connect;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        .. DeviceDescription(),
        Field("nickname", game.profile.Nickname),
    ];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        if (success is not (1 or 2 or 3))
            return game => game.multiplayerCheckStatus = success;

        var user = answer.User();
        var id = user.Strict("uID");
        var profile = new PlayerProfile
        {
            Wins = user.Strict("wins"),
            Losts = user.Strict("losts"),
            Draws = user.Strict("draws"),
            Score = user.Strict("score"),
            Rank = user.Strict("rank"),
            InLobby = user.Strict("inLobby"),
            Nickname = user.Text("nickname") ?? "",
            ContactAllow = user.Strict("contactAllow"),
            ContactOption = user.Text("contactOption") ?? "",
            NumFriends = user.Strict("numFriends"),
            Language = user.Lenient("playerLanguage"),
            FromCountry = user.Lenient("fromCountry"),
            Reputation = user.Strict("reputation"),
        };
        var players = user.Strict("totalPlayers");
        var games = user.Strict("totalActiveGames");

        return game =>
        {
            game.multiplayerCheckStatus = success;
            game.uID = id;
            profile.AreFriends = game.profile.AreFriends;
            game.profile.CopyFrom(profile);
            (game.totalPlayersInGame, game.totalActiveGames) = (players, games);
            if (id >= 1)
                game.uIDKeep = id;
            game.RekeyTokens();
        };
    }
}
