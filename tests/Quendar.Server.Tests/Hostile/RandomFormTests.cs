using System.Diagnostics;
using System.Net;
using System.Reflection;

namespace Quendar.Server.Tests;

/// <summary>
/// Random forms to every script, grown from the forms that the game's own requests send: values swapped for hostile
/// ones, fields dropped, doubled or added, the caller changed. The server must answer each with a code, never fail, and a
/// refusal must leave the database as it was.
/// </summary>
public sealed class RandomFormTests
{
    private const int FormsPerScript = 30;
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(90);

    public static TheoryData<StoreKind> Stores => StoreTheories.Available;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Random_forms_never_fail_the_server_and_a_refusal_changes_nothing(StoreKind kind)
    {
        await using var server = await TestServer.Start(kind);
        using var creator = new TestClient(server).Connected();
        using var guest = new TestClient(server).Connected();
        using var raw = new RawClient(server);
        var devices = new[] { creator, guest }.Select(player => player.Read(game => game.deviceUniqueID)).ToArray();
        // A world under way, so that forms that name it, or its players, reach the rules behind the frame.
        RawPlayer[] seated = [new(raw, devices[0]), new(raw, devices[1])];
        var world = await RawPlayer.OpenWorld(seated);
        string[] ids = [.. new[] { world, seated[0].AccountId, seated[1].AccountId }.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture))];
        var forms = GameForms(creator);
        Assert.Contains(Script.Connect, forms.Keys);
        var served = ScriptEndpoints.All.ToDictionary(entry => entry.Script);
        var random = new Random(15);
        var clock = Stopwatch.StartNew();

        foreach (var script in Scripts.All)
        {
            for (var i = 0; i < FormsPerScript && clock.Elapsed < TimeLimit; i++)
            {
                var form = Mutate(random, forms.GetValueOrDefault(script) ?? raw.Frame(devices[0]), devices, ids, raw);
                var before = await DatabaseDump.Of(server);
                var answer = await raw.Post(script, form);

                if (!served.TryGetValue(script, out var entry))
                {
                    Assert.Equal(HttpStatusCode.NotFound, answer.Status);
                    continue;
                }
                Assert.True(answer.Status == HttpStatusCode.OK && answer.Success is not null,
                    $"{script}: {answer.Status} {answer.Body[..Math.Min(200, answer.Body.Length)]}");
                if (answer.Success == entry.Failure)
                    Assert.True(before == await DatabaseDump.Of(server), $"A refused {script} changed the database.");
            }
        }
        Assert.Empty(server.Log.Lines);
    }

    /// <summary>The form of every request of the game that can be made with no arguments, from this player's game.</summary>
    private static Dictionary<Script, List<KeyValuePair<string, string>>> GameForms(TestClient player)
    {
        var form = typeof(ServerRequest).GetMethod("Form", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var forms = new Dictionary<Script, List<KeyValuePair<string, string>>>();
        foreach (var type in typeof(ServerRequest).Assembly.GetTypes()
                     .Where(type => type.IsSubclassOf(typeof(ServerRequest)) && !type.IsAbstract))
        {
            var constructor = type.GetConstructors().OrderBy(c => c.GetParameters().Length).FirstOrDefault();
            if (constructor is null)
                continue;
            try
            {
                var request = (ServerRequest)constructor.Invoke([.. constructor.GetParameters().Select(Default)]);
                if (request.Script != Script.VersionCheck)
                    forms.TryAdd(request.Script, player.Read(game => (List<KeyValuePair<string, string>>)form.Invoke(request, [game])!));
            }
            catch (TargetInvocationException)
            {
                // A request that needs more than a fresh game to build its form is left to the frame's random fields.
            }
        }
        return forms;
    }

    private static object? Default(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue
        : parameter.ParameterType == typeof(string) ? ""
        : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType)
        : null;

    private static List<KeyValuePair<string, string>> Mutate(
        Random random, List<KeyValuePair<string, string>> form, string[] devices, string[] ids, RawClient raw)
    {
        form = [.. form];
        var device = random.Next(4) switch
        {
            0 => devices[1],
            1 => HostileForms.NewDevice(),
            _ => devices[0],
        };
        form = form.With(Fields.DeviceUniqueID, device);
        // Most forms name the world under way and its players, where the game's form had none.
        form = [.. form.Select(pair => pair.Value == "0" && random.Next(3) > 0 ? KeyValuePair.Create(pair.Key, Pick(random, ids)) : pair)];
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            var at = random.Next(form.Count);
            var name = form[at].Key;
            switch (random.Next(6))
            {
                case 0:
                    form[at] = new(name, Pick(random, HostileForms.Numbers));
                    break;
                case 1:
                    form[at] = new(name, Pick(random, HostileForms.Texts));
                    break;
                case 2:
                    form[at] = new(name, Pick(random, HostileForms.BrokenPacked));
                    break;
                case 3:
                    form.RemoveAt(at);
                    break;
                case 4:
                    form.Add(new(name, Pick(random, HostileForms.Numbers)));
                    break;
                default:
                    form[at] = new(name, random.Next(-3, 12).ToString(System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
            if (form.Count == 0)
                form = raw.Frame(device);
        }
        return form;
    }

    private static string Pick(Random random, string[] values) => values[random.Next(values.Length)];
}
