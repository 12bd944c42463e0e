/*
 * Compares the field names of each form request with a handwritten table, in order. The expected
 * form is deviceUniqueID and cSecretKey, then the script's entry in Between, then Common unless
 * the script is in EndingOwnWay. The requests are found by reflection over the assembly of
 * ServerRequest, so a new class joins the test by itself and needs an entry in the table. At the
 * end the scripts seen must equal the keys of the table, so an entry without a request fails too.
 */
namespace Quendar.Core.Tests;

/// <summary>
/// The fields of each request, in the order the game sends them: the server reads them by name, but the order is part of
/// the wire all the same. The names are written out here, not taken from the shared constants, so that a constant renamed
/// or reordered by mistake shows.
/// </summary>
public sealed class RequestFormTests : GameTest, IDisposable
{
    /// <summary>
    /// Shared by Register and Connect, which both send these directly after the two opening fields.
    /// </summary>
    private static readonly string[] Device =
        ["langID", "gameVersionNum", "screenHeight", "screenWidth", "screenSize", "deviceOperatingSystem", "deviceType"];

    /// <summary>
    /// Closes a form, except that Register has it before its email and the two password steps do
    /// without it.
    /// </summary>
    private static readonly string[] Common = ["externalUserID", "externalType"];

    /// <summary>
    /// Holds only what stands between the opening pair and Common. WorldDelete, for example, gives
    /// deviceUniqueID, cSecretKey, worldID, externalUserID, externalType; the empty entry of
    /// WorldsContinuePlay leaves just the opening pair and Common.
    /// </summary>
    private static readonly Dictionary<Script, string[]> Between = new()
    {
        [Script.Register] = [.. Device, .. Common, "email"],
        [Script.LoadUser] = ["gameVersionNum"],
        [Script.AccountConnect] = ["email", "password"],
        [Script.AccountLoad] = ["email", "password"],
        [Script.AccountForgotOne] = ["email"],
        [Script.AccountForgotTwo] = ["email", "generatedCode"],
        [Script.Connect] = [.. Device, "nickname"],
        [Script.EditNickname] = ["nickname"],
        [Script.ContactAllow1] = ["contactOption"],
        [Script.ContactAllow2] = ["contactAllow"],
        [Script.WorldCreate] =
        [
            "humanPlayers", "AIPlayers", "AIAggressiveness", "turnTime", "scenario", "winConditions", "removeWMD",
            "removeUnitedNations", "worldPassword",
        ],
        [Script.WorldDelete] = ["worldID"],
        [Script.WorldReload] = ["worldID"],
        [Script.WorldLeave] = ["worldID"],
        [Script.GameCheck] = ["worldID"],
        [Script.GameGetData] = ["worldID"],
        [Script.WorldJoin] = ["worldID", "worldPassword"],
        [Script.WorldSelectCountry] = ["worldID", "selectedCountry"],
        [Script.WorldRepairDuplicate] = ["worldID", .. Seats("countrySelect")],
        [Script.WorldKick] = ["worldID", "playerIDKick"],
        [Script.WorldsSearch] =
        [
            "searchOption", "searchWorldID", "searchPlayerID", "searchNumPlayers", "searchScenario", "searchTurnTime",
            "searchWinCondition",
        ],
        [Script.WorldsContinuePlay] = [],
        [Script.GameCreate] = ["worldID", "gameData"],
        [Script.GameUpdateData] = ["worldID", "playerTurn", "gameTurnNumber", .. Seats("playerStatus"), "gameData"],
        [Script.GameUpdatePlayerStatus] = ["worldID", "playerID", "playerStatus", "conquestCountry"],
        [Script.FriendSendInvite] = ["invitePlayerID"],
        [Script.FriendApproved] = ["approvedPlayerID"],
        [Script.FriendRemove] = ["removePlayerID"],
        [Script.FriendList] = ["filterOption", "cPage"],
        [Script.PlayersList] = ["filterOption", "cPage"],
        [Script.MessageSent] = ["worldID", "mSenderID", "mReceiverID", "mMessage", "mCountry"],
        [Script.MessagesGet] = ["worldID", "filterOption", "cPage"],
        [Script.GameLoadHistory] = ["cPage"],
    };

    // The two steps of a lost password end where their own fields do; the registration ends on its own.
    private static readonly Script[] EndingOwnWay = [Script.AccountForgotOne, Script.AccountForgotTwo, Script.Register];

    /// <summary>
    /// Created before each test and released by Dispose, which xUnit calls once the test is over.
    /// </summary>
    private readonly KnownKeys keys = new();

    public void Dispose() => keys.Dispose();

    [Fact]
    public void Every_request_that_posts_a_form_sends_its_fields_in_the_order_of_the_wire()
    {
        // Serves two checks: Add returns false when two classes share a script, and the final
        // comparison finds table entries that no request has used.
        var sent = new HashSet<Script>();
        // The version check is left out because it has no entry in Between. Other concrete classes
        // need a parameterless constructor for Activator; GameUpdateDataRequest is built by hand,
        // with a status array of one entry per seat to match its numbered playerStatus fields.
        foreach (var request in Requests().Where(request => request.Script != Script.VersionCheck))
        {
            Assert.True(sent.Add(request.Script), $"two requests post to {request.Script}");
            // A script missing from Between stops the test here with a KeyNotFoundException.
            string[] expected =
            [
                "deviceUniqueID", "cSecretKey", .. Between[request.Script],
                .. EndingOwnWay.Contains(request.Script) ? [] : Common,
            ];
            var form = request.Form(game).Select(field => field.Key);
            // Both sides are joined into one string, so order and count matter as well as names,
            // and the script in front tells which request failed.
            Assert.Equal($"{request.Script}: {string.Join(", ", expected)}", $"{request.Script}: {string.Join(", ", form)}");
        }
        Assert.Equal(Between.Keys.Order(), sent.Order());
    }

    /// <summary>One of each request class of the game.</summary>
    private static IEnumerable<ServerRequest> Requests() => typeof(ServerRequest).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ServerRequest)) && !type.IsAbstract)
        .Select(type => type == typeof(GameUpdateDataRequest)
            ? new GameUpdateDataRequest(new PendingUpload { playerStatus = new int[TblHotSeatPlayers.SeatCount] })
            : (ServerRequest)Activator.CreateInstance(type)!);

    /// <summary>
    /// Seats count from 1, so the stem playerStatus gives playerStatus1, playerStatus2 and so on up
    /// to SeatCount.
    /// </summary>
    private static IEnumerable<string> Seats(string stem) =>
        Enumerable.Range(1, TblHotSeatPlayers.SeatCount).Select(seat => stem + seat);
}
