using System.Text.Json;

namespace Quendar.Server.Tests;

/// <summary>Posts a form as the game would, from outside a game's run, so that several can be in flight at once.</summary>
public static class RawForms
{
    /// <summary>Answers the "success" of the answer.</summary>
    public static async Task<int> Post(HttpClient http, TestServer server, Script script, string device,
        params (string Name, string Value)[] fields)
    {
        var form = new List<KeyValuePair<string, string>>
        {
            new(Fields.DeviceUniqueID, device),
            new(Fields.CSecretKey, WireCipher.ClientKeyText(server.Keys)),
        };
        form.AddRange(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        form.Add(new(Fields.ExternalUserID, ""));
        form.Add(new(Fields.ExternalType, "0"));
        using var response = await http.PostAsync(server.Address + script.FileName(), new FormUrlEncodedContent(form));
        using var answer = JsonDocument.Parse(await response.Content.ReadAsStringAsync());
        return answer.RootElement.GetProperty(Fields.Success).GetInt32();
    }
}
