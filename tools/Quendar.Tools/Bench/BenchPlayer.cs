using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>
/// A simulated player for the server's bench: a device of its own that posts the game's forms over HTTP and reads the
/// answers, with none of the game behind it.
/// </summary>
internal sealed class BenchPlayer(HttpClient http, string address, WireKeys keys, string? device = null)
{
    private readonly string device = device ?? Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
    private readonly string clientKeyText = WireCipher.ClientKeyText(keys);

    public long WorldId { get; set; }

    /// <summary>The player's seat in its world.</summary>
    public int Seat { get; set; }

    public Task<JsonObject> Post(Script script, params (string Name, object Value)[] fields) => Post(null, script, fields);

    /// <summary>Posts a form and reads the answer, timing it in the log when there is one.</summary>
    public async Task<JsonObject> Post(LatencyLog? log, Script script, params (string Name, object Value)[] fields)
    {
        var form = new List<KeyValuePair<string, string>> { new(Fields.DeviceUniqueID, device), new(Fields.CSecretKey, clientKeyText) };
        form.AddRange(fields.Select(field => KeyValuePair.Create(field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture)!)));
        form.Add(new(Fields.ExternalUserID, ""));
        form.Add(new(Fields.ExternalType, "0"));

        async Task<JsonObject> Exchange()
        {
            using var response = await http.PostAsync(address + script.FileName(), new FormUrlEncodedContent(form));
            response.EnsureSuccessStatusCode();
            return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
        }

        return log is null ? await Exchange() : await log.Time(script.FileName(), Exchange);
    }

    /// <summary>The record that an answer carries enciphered in "user".</summary>
    public JsonObject User(JsonObject answer) =>
        JsonNode.Parse(WireCipher.DecryptAnswer(keys, answer[Fields.User]!.GetValue<string>()))!.AsObject();

    public static int Success(JsonObject answer) => answer[Fields.Success]!.GetValue<int>();

    public async Task Connect() => Expect(await Post(Script.Connect,
        (Fields.LangID, 1), (Fields.GameVersionNum, Fields.GameVersion), (Fields.ScreenHeight, 1080), (Fields.ScreenWidth, 1920),
        (Fields.ScreenSize, "24"), (Fields.DeviceOperatingSystem, "Linux"), (Fields.DeviceType, DeviceFacts.DeviceType), (Fields.Nickname, "Bencher")),
        (int)ConnectAnswer.Created);

    /// <summary>Creates a world of two seats beside a computer's, with this password, and answers its number.</summary>
    public async Task<long> CreateWorld(string password)
    {
        var created = await Post(Script.WorldCreate, (Fields.HumanPlayers, 2), (Fields.AIPlayers, 1), (Fields.AIAggressiveness, 1),
            (Fields.TurnTime, 17), (Fields.Scenario, 0), (Fields.WinConditions, 1), (Fields.RemoveWMD, 0), (Fields.RemoveUnitedNations, 0),
            (Fields.WorldPassword, password));
        Expect(created, (int)CreateWorldAnswer.Created);
        return User(created)[Fields.WorldID]!.GetValue<long>();
    }

    /// <summary>The game that the player uploads, placed in its world.</summary>
    public string Game { get; set; } = "";

    /// <summary>The turn of <see cref="Game"/>, which its world is on.</summary>
    public int Turn { get; set; }

    // How many uploads the player has made.
    private int uploads;

    /// <summary>
    /// Uploads this seat's turn of a two-seat world, its <see cref="Game"/> once more. The seats it never had, whose
    /// statuses decide nothing, go up counting the uploads, so that each is a new one and not a copy of one taken.
    /// </summary>
    public async Task<int> Upload(LatencyLog? log, int turnNumber)
    {
        var count = uploads++;
        (string, object)[] fields =
        [
            (Fields.WorldID, WorldId), (Fields.PlayerTurn, count % (Limits.Seats + 1)), (Fields.GameTurnNumber, turnNumber),
            .. Enumerable.Range(1, Limits.Seats).Select(seat => (WorldKeys.Seat(Fields.PlayerStatus, seat),
                (object)(seat <= 2 ? 0 : Digit(count / (Limits.Seats + 1), seat - 3)))),
            (Fields.GameData, Game),
        ];
        return Success(await Post(log, Script.GameUpdateData, fields));
    }

    // The place's digit of a count written in the statuses' base.
    private static int Digit(int count, int place)
    {
        const int Statuses = (int)SeatStatus.Draw + 1;
        for (; place > 0; place--)
            count /= Statuses;
        return count % Statuses;
    }

    public static void Expect(JsonObject answer, int success)
    {
        if (Success(answer) != success)
            throw new InvalidOperationException($"The server answered {Success(answer)} where the bench expected {success}.");
    }
}
