/*
 * Sends a form straight to a script's address under a player's device ID, past the game's own
 * request code, so that tests can choose each field. Upload builds the fields of a turn, and Post
 * wraps them in the common ones and returns the answer's number. In Upload, playerTurn is the seat
 * to move next, so seat 1 normally sends 2; statuses count from seat 1, and a missing one is sent
 * as 0.
 */
namespace Quendar.Server.Tests;

/// <summary>Posts a script's form as any device could, to send what the game itself never would.</summary>
public static class RawForm
{
    /// <summary>
    /// Shared by all posts, also those racing in parallel, which HttpClient allows.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>The answer's "success".</summary>
    public static async Task<int> Post(TestServer server, TestClient sender, Script script, params (string Name, string Value)[] fields)
    {
        var form = new List<KeyValuePair<string, string>>
        {
            new(Fields.DeviceUniqueID, sender.Read(game => game.deviceUniqueID)),
            new(Fields.CSecretKey, WireCipher.ClientKeyText(server.Keys)),
        };
        form.AddRange(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        form.Add(new(Fields.ExternalUserID, ""));
        form.Add(new(Fields.ExternalType, "0"));
        using var response = await Http.PostAsync(server.Address + script.FileName(), new FormUrlEncodedContent(form));
        // Refusals arrive as numbers in the body of a successful response, so an HTTP error status
        // throws here instead of passing for an answer.
        response.EnsureSuccessStatusCode();
        using var answer = System.Text.Json.JsonDocument.Parse(await response.Content.ReadAsStringAsync());
        return answer.RootElement.GetProperty(Fields.Success).GetInt32();
    }

    /// <summary>The fields of a turn's upload, with every seat playing unless said otherwise.</summary>
    public static (string, string)[] Upload(long worldId, int playerTurn, int turnNumber, string gameData, int[]? statuses = null) =>
    [
        ("worldID", worldId.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ("playerTurn", playerTurn.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ("gameTurnNumber", turnNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        .. Enumerable.Range(1, Limits.Seats).Select(seat =>
            (WorldKeys.Seat("playerStatus", seat), (statuses?.ElementAtOrDefault(seat - 1) ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture))),
        ("gameData", gameData),
    ];
}
