using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>The device, the login and the e-mail account.</summary>
public static class AccountScripts
{
    public static IEnumerable<ScriptEntry> Entries =>
    [
        new(Script.VersionCheck, VersionCheck, (int)Answer.Malformed, KnownCaller: false),
        new(Script.Connect, Connect, (int)Answer.Malformed, KnownCaller: false),
    ];

    private static Task<Reply> VersionCheck(ScriptCall call) =>
        Task.FromResult(Reply.Done().With("gameVersion", Fields.GameVersion));

    /// <summary>The login: makes the account of an unknown device, and answers the player's own profile.</summary>
    private static async Task<Reply> Connect(ScriptCall call)
    {
        var language = call.Int("langID", 0, 1000);
        var version = call.Text("gameVersionNum", 20);
        var screen = $"{call.Int("screenWidth")}x{call.Int("screenHeight")} {call.Text("screenSize")}";
        var system = call.Text("deviceOperatingSystem");
        var nickname = Nicknames.Clean(call.Text("nickname"));

        var known = await Accounts.OfDevice(call.Db, call.DeviceId);
        var id = known ?? await Accounts.Create(call.Db, call.DeviceId, language, call.Now);
        if (known is null)
        {
            await call.Db.Execute("UPDATE accounts SET nickname = @nickname WHERE id = @id",
                new { id, nickname = Nicknames.IsValid(nickname) ? nickname : Nicknames.Default(id) });
        }
        await call.Db.Execute("UPDATE accounts SET language = @language, last_seen = @now WHERE id = @id",
            new { id, language, now = call.Now });
        await call.Db.Execute(
            "UPDATE devices SET screen = @screen, system = @system, game_version = @version WHERE device_id = @device",
            new { screen, system, version, device = call.DeviceId });

        var account = await Accounts.Get(call.Db, id) ?? throw new InvalidOperationException("The account vanished.");
        var user = new JsonObject
        {
            ["uID"] = account.id,
            ["wins"] = account.wins,
            ["losts"] = account.losts,
            ["draws"] = account.draws,
            ["score"] = account.score,
            ["rank"] = await Profiles.Rank(call.Db, account.score),
            ["inLobby"] = 0,
            ["nickname"] = account.nickname,
            ["contactAllow"] = account.contact_allow,
            ["contactOption"] = account.contact_address,
            ["numFriends"] = await Profiles.FriendCount(call.Db, id),
            ["playerLanguage"] = account.language,
            ["fromCountry"] = account.home_country,
            ["reputation"] = account.reputation,
            ["totalPlayers"] = await call.Db.Scalar<long>("SELECT COUNT(*) FROM accounts"),
            ["totalActiveGames"] = await call.Db.Scalar<long>("SELECT COUNT(*) FROM worlds WHERE game_started = 1"),
        };
        return Reply.Done(known is null ? ConnectAnswer.Created : ConnectAnswer.Known, user);
    }
}
