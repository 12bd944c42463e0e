using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http.Features;

namespace Quendar.Server;

/// <summary>Builds the server: its settings, its store, its keys and its scripts.</summary>
public static class ServerHost
{
    private static readonly Dictionary<string, string> Switches = new()
    {
        ["--data-dir"] = "Server:DataDir",
        ["--postgres"] = "Server:Postgres",
        ["--public-address"] = "Server:PublicAddress",
        ["--self-signed"] = "Server:SelfSigned",
        ["--behind-proxy"] = "Server:BehindProxy",
    };

    /// <summary>The SQLite database, in the data folder.</summary>
    public const string DatabaseFile = "quendar.db";

    /// <param name="configure">Lets a test put its own clock or settings in before the server is built.</param>
    /// <exception cref="Microsoft.Extensions.Options.OptionsValidationException">A setting is unknown, missing or wrong.</exception>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        // The settings file lies beside the program, wherever it is started from.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddCommandLine(args, Switches);
        var settings = SettingsCheck.Read(builder.Configuration);
        if (string.IsNullOrEmpty(settings.PublicAddress))
            settings.PublicAddress = ServerSettings.AddressOfListening(builder.Configuration["urls"]);

        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // Kestrel warns with a stack trace of every body that a client cuts off and of every connection refused at its
        // ceiling, which a hostile client makes thousands a second: the server counts those itself (RepeatedFailures),
        // and keeps Kestrel's errors, among them an exception that the application let through.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel", LogLevel.Error);
        var proxies = new TrustedProxies(settings);
        var connections = new ConnectionLimits(settings, proxies);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            // Each script sets its own, lower limit on the body as it reads it; this one only bounds what can be asked for.
            kestrel.Limits.MaxRequestBodySize = ScriptEndpoints.HardBodyLimit * (long)Limits.UploadBody;
            connections.Configure(kestrel, settings.Limits);
        });
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueLengthLimit = Limits.UploadBody;
            form.ValueCountLimit = 64;
            form.KeyLengthLimit = 64;
        });
        ServerKeys.MakePrivateFolder(settings.DataDir);
        var certificate = OwnCertificate(builder, settings);
        if (settings.BehindProxy)
            builder.Services.Configure<ForwardedHeadersOptions>(proxies.Configure);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(proxies);
        builder.Services.AddSingleton(connections);
        builder.Services.AddSingleton(TimeProvider.System);
        var (keys, devices) = ServerKeys.LoadOrMake(settings.DataDir, settings.PublicAddress,
            certificate is null ? null : ServerCertificate.Fingerprint(certificate));
        builder.Services.AddSingleton(keys);
        builder.Services.AddSingleton(devices);
        builder.Services.AddSingleton<SqlDialect>(_ => settings.Postgres is { Length: > 0 } postgres
            ? new PostgresDialect(postgres)
            : new SqliteDialect(Path.Combine(settings.DataDir, DatabaseFile)));
        builder.Services.AddSingleton<IStore, SqlStore>();
        builder.Services.AddSingleton<IMailer>(settings.Smtp.Host is { Length: > 0 }
            ? new SmtpMailer(settings.Smtp, settings.MailFrom)
            : new Outbox(settings.Outbox is { Length: > 0 } outbox ? outbox : Path.Combine(settings.DataDir, "outbox"), settings.MailFrom));
        builder.Services.AddSingleton(_ => new BodyBudget(settings.Limits));
        builder.Services.AddSingleton(_ => new PasswordQueue(settings.Limits));
        builder.Services.AddSingleton<RepeatedFailures>();
        RequestLimits.Add(builder.Services, settings);
        builder.Services.AddSingleton<ServerContext>();
        configure?.Invoke(builder);

        var app = builder.Build();
        connections.Start(app.Services, app.Logger);
        if (settings.BehindProxy)
            app.UseForwardedHeaders();
        RequestLimits.Use(app);
        var store = app.Services.GetRequiredService<IStore>();
        Schema.Upgrade(store, devices).GetAwaiter().GetResult();
        app.Logger.LogInformation("Serving the game from {Store}", store.Name);
        app.MapScripts();
        app.MapAccountPages();
        app.MapHealth();
        return app;
    }

    /// <summary>The server's own certificate for its HTTPS addresses, when the settings ask for it and name no other.</summary>
    private static X509Certificate2? OwnCertificate(WebApplicationBuilder builder, ServerSettings settings)
    {
        if (!settings.SelfSigned || builder.Configuration["Kestrel:Certificates:Default:Path"] is { Length: > 0 })
            return null;
        var certificate = ServerCertificate.LoadOrMake(settings.DataDir, settings.PublicAddress);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate));
        return certificate;
    }
}
