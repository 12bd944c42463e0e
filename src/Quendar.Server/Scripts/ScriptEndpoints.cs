using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>Serves each script at its file name: reads the form, checks the caller, runs the handler, writes the answer.</summary>
public static class ScriptEndpoints
{
    /// <summary>Every script that the server answers, by area.</summary>
    public static IEnumerable<ScriptEntry> All =>
        AccountScripts.Entries.Concat(WorldScripts.Entries).Concat(GameScripts.Entries).Concat(CommunityScripts.Entries);

    public static void MapScripts(this WebApplication app)
    {
        foreach (var entry in All)
        {
            var path = "/" + entry.Script.FileName();
            if (entry.Script == Script.VersionCheck)
                app.MapGet(path, (HttpContext http, ServerContext server) => Serve(http, server, entry, form: FormCollection.Empty));
            else
                app.MapPost(path, (HttpContext http, ServerContext server) => Serve(http, server, entry, form: null));
        }
    }

    private static async Task Serve(HttpContext http, ServerContext server, ScriptEntry entry, IFormCollection? form)
    {
        Reply reply;
        try
        {
            form ??= await ReadForm(http, server.Settings.MaxBodyBytes);
            reply = form is null ? Reply.Refused(entry.Failure) : await Run(server, entry, form, http.RequestAborted);
        }
        catch (MalformedRequest)
        {
            reply = Reply.Refused(entry.Failure);
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            return;
        }
        catch (Exception error)
        {
            // The type, the database's error code and the script only: a message may quote what the caller sent.
            server.Log.LogError("{Script} failed with {Error}", entry.Script.FileName(),
                error is DbException { SqlState: { Length: > 0 } state } ? $"{error.GetType().Name} {state}" : error.GetType().Name);
            reply = Reply.Refused(entry.Failure);
        }

        if (reply.Keep)
            await SendMail(server, entry, reply);

        http.Response.ContentType = "application/json";
        await using var json = new Utf8JsonWriter(http.Response.BodyWriter);
        WriteAnswer(json, server.Keys, reply);
        await json.FlushAsync(http.RequestAborted);
    }

    // A mail that can't go out leaves the answer as it is: the player may ask again.
    private static async Task SendMail(ServerContext server, ScriptEntry entry, Reply reply)
    {
        foreach (var note in reply.Mails)
        {
            try
            {
                await server.Mail.Send(note);
            }
            catch (Exception error)
            {
                server.Log.LogError("{Script} could not send its mail: {Error}", entry.Script.FileName(), error.GetType().Name);
            }
        }
    }

    private static async Task<IFormCollection?> ReadForm(HttpContext http, int limit)
    {
        if (!http.Request.HasFormContentType)
            return null;
        try
        {
            // A body over the limit is read to its end and thrown away, so that its sender gets the failure answer
            // instead of a connection cut under it. Kestrel still cuts off a body several times larger.
            if (http.Request.ContentLength > limit)
            {
                await http.Request.Body.CopyToAsync(Stream.Null, http.RequestAborted);
                return null;
            }
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException or IOException)
        {
            return null;
        }
    }

    private static async Task<Reply> Run(ServerContext server, ScriptEntry entry, IFormCollection form, CancellationToken cancel)
    {
        if (entry.Script != Script.VersionCheck)
            CheckDevice(server, form);

        var prepared = entry.Prepare?.Invoke(form);
        if (!entry.Stored)
            return await entry.Handler(new ScriptCall(entry.Script, form, null, server.Clock.GetUtcNow().ToUnixTimeSeconds()));
        var passwords = new PasswordWork();
        while (true)
        {
            try
            {
                return await server.Store.InTransaction(async db =>
                {
                    var call = new ScriptCall(entry.Script, form, db, server.Clock.GetUtcNow().ToUnixTimeSeconds())
                    {
                        PublicAddress = server.Settings.PublicAddress,
                        Prepared = prepared,
                        PasswordWork = passwords,
                    };
                    if (entry.KnownCaller && !entry.CallerWithWorld)
                        call.Caller = await Accounts.OfDevice(db, call.DeviceId) ?? throw new MalformedRequest(Fields.DeviceUniqueID);
                    var reply = await entry.Handler(call);
                    if (!reply.Keep)
                        throw new RefusedReply(reply);
                    reply.Mails.AddRange(db.Outgoing);
                    return reply;
                }, cancel);
            }
            catch (RefusedReply refused)
            {
                return refused.Reply;
            }
            catch (PasswordWork.Wanted wanted) when (passwords.TryDo(wanted))
            {
                // The transaction is rolled back; the request runs again with the password's work done.
            }
        }
    }

    private static void CheckDevice(ServerContext server, IFormCollection form)
    {
        var device = form[Fields.DeviceUniqueID];
        if (device.Count != 1 || !Accounts.IsDeviceId(device[0]))
            throw new MalformedRequest(Fields.DeviceUniqueID);
        if (form[Fields.CSecretKey] is not { Count: 1 } key || key[0] != server.ClientKeyText)
            throw new MalformedRequest(Fields.CSecretKey);
    }

    /// <summary>Longer texts are written a slice at a time.</summary>
    private const int TextSlice = 4096;

    // Written straight to the body: a download's answer holds a whole game, which is not worth a copy of its own, nor
    // one buffer of the whole.
    private static void WriteAnswer(Utf8JsonWriter json, WireKeys keys, Reply reply)
    {
        json.WriteStartObject();
        json.WriteNumber(Fields.Success, reply.Success);
        if (reply.User is { } user)
            json.WriteString(Fields.User, WireCipher.EncryptAnswer(keys, user.ToJsonString()));
        else if (reply.PlainUser is { } plain)
        {
            json.WritePropertyName(Fields.User);
            plain.WriteTo(json);
        }
        foreach (var (key, value) in reply.Plain)
        {
            json.WritePropertyName(key);
            if (value is JsonValue text && text.TryGetValue(out string? each) && each.Length > TextSlice)
            {
                for (var start = 0; start < each.Length; start += TextSlice)
                {
                    var slice = each.AsSpan(start, Math.Min(TextSlice, each.Length - start));
                    json.WriteStringValueSegment(slice, isFinalSegment: start + slice.Length == each.Length);
                }
            }
            else if (value is null)
                json.WriteNullValue();
            else
                value.WriteTo(json);
        }
        json.WriteEndObject();
    }

    /// <summary>Carries a refusal out of the transaction, so that it rolls back.</summary>
    private sealed class RefusedReply(Reply reply) : Exception
    {
        public Reply Reply => reply;
    }
}
