using System.Data.Common;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Features;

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
            var endpoint = entry.Script == Script.VersionCheck
                ? app.MapGet(path, (HttpContext http, ServerContext server) => Serve(http, server, entry, form: FormCollection.Empty))
                : app.MapPost(path, (HttpContext http, ServerContext server) => Serve(http, server, entry, form: null));
            endpoint.WithMetadata(entry);
            RequestLimits.Apply(endpoint, entry.Cost);
        }
    }

    /// <summary>The largest body that the script reads.</summary>
    public static int BodyLimit(ScriptEntry entry) => entry.Cost == ScriptCost.Upload ? Limits.UploadBody : Limits.FormBody;

    /// <summary>Answers the script's failure code without running it, for a request refused before it is read.</summary>
    public static async ValueTask Refuse(HttpContext http, ScriptEntry entry, CancellationToken cancel)
    {
        var keys = http.RequestServices.GetRequiredService<ServerContext>().Keys;
        http.Response.ContentType = "application/json";
        await using var json = new Utf8JsonWriter(http.Response.BodyWriter);
        WriteAnswer(json, keys, Reply.Refused(entry.Failure));
        await json.FlushAsync(cancel);
    }

    private static async Task Serve(HttpContext http, ServerContext server, ScriptEntry entry, IFormCollection? form)
    {
        Reply reply;
        IDisposable? room = null;
        try
        {
            if (form is null)
                (form, room) = await ReadForm(http, server, entry);
            reply = form is null ? Reply.Refused(entry.Failure) : await Run(http, server, entry, form);
        }
        catch (Exception error) when (error is MalformedRequest or LimitReached)
        {
            reply = Reply.Refused(entry.Failure);
        }
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            room?.Dispose();
            return;
        }
        catch (Exception error)
        {
            // The type, the database's error code and the script only: a message may quote what the caller sent.
            server.Failures.Report(entry.Script.FileName(),
                error is DbException { SqlState: { Length: > 0 } state } ? $"{error.GetType().Name} {state}" : error.GetType().Name);
            reply = Reply.Refused(entry.Failure);
        }

        // A script whose mail would tell by its time whether it went out answers first, and mails once the answer is out.
        var mailAfter = reply.Keep && entry.MailAfterAnswer && reply.Mails.Count > 0;
        if (mailAfter)
            server.MailStarted();
        try
        {
            if (reply.Keep && !mailAfter)
                await SendMail(server, entry, reply);

            http.Response.ContentType = "application/json";
            await using var json = new Utf8JsonWriter(http.Response.BodyWriter);
            WriteAnswer(json, server.Keys, reply);
            await json.FlushAsync(http.RequestAborted);
            if (mailAfter)
                await http.Response.CompleteAsync();
        }
        finally
        {
            // The form's texts stay in memory until the answer is out.
            room?.Dispose();
            if (mailAfter)
            {
                try
                {
                    await SendMail(server, entry, reply);
                }
                finally
                {
                    server.MailEnded();
                }
            }
        }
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

    /// <summary>How many times its limit a body may say it holds and still be read to its end, unbuffered, for the failure answer.</summary>
    public const int HardBodyLimit = 4;

    /// <summary>
    /// The form, read once the body is known to fit its script's limit and the server has room for it; null, and no
    /// room, when it is refused. A body that says it is too big is never buffered: up to the hard limit it is read to
    /// its end and thrown away, so that its sender gets the failure answer instead of a connection cut under it. One
    /// that says nothing of its length is cut off as soon as it passes the limit.
    /// </summary>
    private static async Task<(IFormCollection? Form, IDisposable? Room)> ReadForm(HttpContext http, ServerContext server, ScriptEntry entry)
    {
        if (!http.Request.HasFormContentType)
            return (null, null);
        var limit = BodyLimit(entry);
        var length = http.Request.ContentLength;
        var bodySize = http.Features.Get<IHttpMaxRequestBodySizeFeature>();
        IDisposable? room = null;
        try
        {
            if (length > limit)
            {
                if (length <= HardBodyLimit * (long)limit && bodySize is { IsReadOnly: false })
                {
                    bodySize.MaxRequestBodySize = length;
                    await http.Request.Body.CopyToAsync(Stream.Null, CancellationToken.None);
                }
                return (null, null);
            }
            if (bodySize is { IsReadOnly: false })
                bodySize.MaxRequestBodySize = limit;
            room = await server.Bodies.Take(RequestLimits.ClientOf(http), length ?? limit, light: entry.Cost != ScriptCost.Upload,
                http.RequestAborted);
            if (room is null)
                return (null, null);
            // Not cancelled by the request's abort, which could leave Kestrel's reader mid-read: a client that goes ends
            // the read with an exception of its own, which is counted below.
            return (await http.Request.ReadFormAsync(CancellationToken.None), room);
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException or IOException)
        {
            room?.Dispose();
            // A body that stopped short or broke, or came too slowly for Kestrel's minimum rate: its connection is of no
            // more use, and closing it now spares Kestrel reading on after it.
            var fault = error switch
            {
                BadHttpRequestException { StatusCode: StatusCodes.Status408RequestTimeout } => Faults.TooSlow,
                BadHttpRequestException { StatusCode: StatusCodes.Status400BadRequest } => Faults.CutOff,
                BadHttpRequestException or InvalidDataException => null,
                _ => Faults.CutOff,
            };
            if (fault is not null)
            {
                server.Failures.Tally(fault);
                http.Abort();
            }
            return (null, null);
        }
    }

    private static async Task<Reply> Run(HttpContext http, ServerContext server, ScriptEntry entry, IFormCollection form)
    {
        var device = entry.Script == Script.VersionCheck ? "" : server.Devices.HashOf(CheckDevice(server, form));

        var cancel = http.RequestAborted;
        var prepared = entry.Prepare?.Invoke(form);
        if (!entry.Stored)
            return await entry.Handler(new ScriptCall(entry.Script, form, null, server.Clock.GetUtcNow().ToUnixTimeSeconds()));
        var passwords = new PasswordWork();
        var client = RequestLimits.ClientOf(http);
        // A request counts one new account however often its transaction runs.
        var mayMakeAccount = false;
        bool MayMakeAccount() => mayMakeAccount = mayMakeAccount || server.Limits.MayMakeAccount(http);
        while (true)
        {
            PasswordWork.Wanted wanted;
            try
            {
                return await server.Store.InTransaction(async db =>
                {
                    var call = new ScriptCall(entry.Script, form, db, server.Clock.GetUtcNow().ToUnixTimeSeconds())
                    {
                        DeviceHash = device,
                        Log = server.Log,
                        PublicAddress = server.Settings.PublicAddress,
                        Prepared = prepared,
                        PasswordWork = passwords,
                        MayMakeAccount = MayMakeAccount,
                        Client = client,
                        Limits = server.Settings.Limits,
                        ClientHash = server.Devices.HashOf(ClientHashPrefix + client),
                    };
                    if (entry.KnownCaller && !entry.CallerWithWorld)
                        call.Caller = await Accounts.OfDevice(db, call.DeviceHash) ?? throw new MalformedRequest(Fields.DeviceUniqueID);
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
            catch (PasswordWork.Wanted asked)
            {
                wanted = asked;
            }
            // The transaction is rolled back; the request runs again with the password's work done, unless the account
            // that the try is at has had as many as it may for now.
            if ((wanted.Whose is { } whose && !server.Limits.MayTryPasswordOf(whose))
                || !await passwords.TryDo(wanted, server.Passwords, client, cancel))
                return Reply.Refused(entry.Failure);
        }
    }

    /// <summary>What a client address is hashed with, under the devices' key, so that its hash is not a device's.</summary>
    private const string ClientHashPrefix = "client address ";

    /// <summary>The caller's device id, once it and the game's key have been found sound.</summary>
    private static string CheckDevice(ServerContext server, IFormCollection form)
    {
        var device = form[Fields.DeviceUniqueID];
        if (device.Count != 1 || device[0] is not { } id || !Accounts.IsDeviceId(id))
            throw new MalformedRequest(Fields.DeviceUniqueID);
        if (form[Fields.CSecretKey] is not { Count: 1 } key || key[0] != server.ClientKeyText)
            throw new MalformedRequest(Fields.CSecretKey);
        return id;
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
}
