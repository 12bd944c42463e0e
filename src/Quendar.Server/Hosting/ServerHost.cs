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
    };

    /// <summary>How many times the set limit a body may reach before the connection is cut instead.</summary>
    private const int HardBodyLimit = 4;

    /// <param name="configure">Lets a test put its own clock or settings in before the server is built.</param>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args });
        builder.Configuration.AddCommandLine(args, Switches);
        var settings = builder.Configuration.GetSection("Server").Get<ServerSettings>() ?? new ServerSettings();

        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // Up to the hard limit a body over the set one is read and refused with the script's failure answer.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = HardBodyLimit * (long)settings.MaxBodyBytes);
        builder.Services.Configure<FormOptions>(form =>
        {
            form.ValueLengthLimit = settings.MaxBodyBytes;
            form.ValueCountLimit = 64;
            form.KeyLengthLimit = 64;
        });
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton(ServerKeys.LoadOrMake(settings.DataDir, settings.PublicAddress));
        builder.Services.AddSingleton<SqlDialect>(_ => settings.Postgres is { Length: > 0 } postgres
            ? new PostgresDialect(postgres)
            : new SqliteDialect(Path.Combine(settings.DataDir, "quendar.db")));
        builder.Services.AddSingleton<IStore, SqlStore>();
        builder.Services.AddSingleton<IMailer>(settings.Smtp.Host is { Length: > 0 }
            ? new SmtpMailer(settings.Smtp, settings.MailFrom)
            : new Outbox(settings.Outbox is { Length: > 0 } outbox ? outbox : Path.Combine(settings.DataDir, "outbox"), settings.MailFrom));
        builder.Services.AddSingleton<ServerContext>();
        configure?.Invoke(builder);

        var app = builder.Build();
        var store = app.Services.GetRequiredService<IStore>();
        Schema.Upgrade(store).GetAwaiter().GetResult();
        app.Logger.LogInformation("Serving the game from {Store}", store.Name);
        app.MapScripts();
        app.MapAccountPages();
        return app;
    }
}
