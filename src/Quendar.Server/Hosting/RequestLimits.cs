using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace Quendar.Server;

/// <summary>
/// The rates that one client address may spend, through ASP.NET's rate limiter: the account's scripts, password tries,
/// mails and the scripts that carry games as policies of their endpoints, the uploads in flight at once in its global
/// limiter, and new accounts counted where an account is made, since only the handler knows whether the device is new.
/// Password tries are counted at their account too, where the handler names it, before a worker checks them. A refused
/// request gets its script's failure answer.
/// </summary>
public sealed class RequestLimits : IDisposable
{
    private const string PasswordTriesPolicy = "password-tries";
    private const string GameRequestsPolicy = "game-requests";
    private const string AccountRequestsPolicy = "account-requests";
    private const string MailRequestsPolicy = "mail-requests";

    /// <summary>The addresses of IPv6 come to a client in blocks of this many leading bits, so a block counts as one.</summary>
    private const int IPv6Block = 64;

    private readonly PartitionedRateLimiter<string> newAccounts;
    private readonly PartitionedRateLimiter<string> accountTries;

    public RequestLimits(ServerSettings settings)
    {
        var perHour = Math.Max(1, settings.Limits.NewAccountsPerHour);
        newAccounts = PartitionedRateLimiter.Create<string, string>(client =>
            RateLimitPartition.GetTokenBucketLimiter(client, _ => Bucket(perHour, TimeSpan.FromHours(1))));
        var tries = Math.Max(1, settings.Limits.AccountPasswordTriesPerMinute);
        accountTries = PartitionedRateLimiter.Create<string, string>(whose =>
            RateLimitPartition.GetTokenBucketLimiter(whose, _ => Bucket(tries, TimeSpan.FromMinutes(1))));
    }

    /// <summary>Registers the limiter's policies; <see cref="Use"/> then puts it in the pipeline.</summary>
    public static void Add(IServiceCollection services, ServerSettings settings)
    {
        services.AddSingleton(_ => new RequestLimits(settings));
        var limits = settings.Limits;
        services.AddRateLimiter(options =>
        {
            options.AddPolicy(PasswordTriesPolicy, http => RateLimitPartition.GetTokenBucketLimiter(ClientOf(http),
                _ => Bucket(Math.Max(1, limits.PasswordTriesPerMinute), TimeSpan.FromMinutes(1))));
            options.AddPolicy(GameRequestsPolicy, http => RateLimitPartition.GetTokenBucketLimiter(ClientOf(http),
                _ => Bucket(Math.Max(1, limits.GameRequestsPerMinute), TimeSpan.FromMinutes(1))));
            options.AddPolicy(AccountRequestsPolicy, http => RateLimitPartition.GetTokenBucketLimiter(ClientOf(http),
                _ => Bucket(Math.Max(1, limits.AccountRequestsPerMinute), TimeSpan.FromMinutes(1))));
            options.AddPolicy(MailRequestsPolicy, http => RateLimitPartition.GetTokenBucketLimiter(ClientOf(http),
                _ => Bucket(Math.Max(1, limits.MailRequestsPerHour), TimeSpan.FromHours(1))));
            // Every request passes the global limiter, which holds back only an address's uploads past their number.
            options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(http =>
                http.GetEndpoint()?.Metadata.GetMetadata<ScriptEntry>() is { Cost: ScriptCost.Upload }
                    ? RateLimitPartition.GetConcurrencyLimiter(ClientOf(http), _ => new ConcurrencyLimiterOptions
                    {
                        PermitLimit = Math.Max(1, limits.UploadsInFlightPerAddress),
                        QueueLimit = 0,
                    })
                    : RateLimitPartition.GetNoLimiter(""));
            options.RejectionStatusCode = StatusCodes.Status200OK;
            options.OnRejected = (rejected, cancel) =>
                rejected.HttpContext.GetEndpoint()?.Metadata.GetMetadata<ScriptEntry>() is { } entry
                    ? ScriptEndpoints.Refuse(rejected.HttpContext, entry, cancel)
                    : ValueTask.CompletedTask;
        });
    }

    /// <summary>Puts the limiter in the pipeline, after the forwarded headers have named the client.</summary>
    public static void Use(WebApplication app) => app.UseRateLimiter();

    /// <summary>Puts the script under the policy that its cost names, if any.</summary>
    public static void Apply(RouteHandlerBuilder endpoint, ScriptCost cost)
    {
        switch (cost)
        {
            case ScriptCost.Account:
                endpoint.RequireRateLimiting(AccountRequestsPolicy);
                break;
            case ScriptCost.PasswordTry:
                endpoint.RequireRateLimiting(PasswordTriesPolicy);
                break;
            case ScriptCost.Mail:
                endpoint.RequireRateLimiting(MailRequestsPolicy);
                break;
            case ScriptCost.Game or ScriptCost.Upload:
                endpoint.RequireRateLimiting(GameRequestsPolicy);
                break;
        }
    }

    /// <summary>Whether the client may make one more account now; each call that answers true counts one.</summary>
    public bool MayMakeAccount(HttpContext http)
    {
        using var lease = newAccounts.AttemptAcquire(ClientOf(http));
        return lease.IsAcquired;
    }

    /// <summary>
    /// Whether one more password try of the account's tries (<see cref="PasswordWork.Matches"/>) may be checked now; each
    /// call that answers true counts one.
    /// </summary>
    public bool MayTryPasswordOf(string whose)
    {
        using var lease = accountTries.AttemptAcquire(whose);
        return lease.IsAcquired;
    }

    /// <summary>The client's address, as the forwarded headers give it behind a proxy; a block of addresses for IPv6.</summary>
    public static string ClientOf(HttpContext http)
    {
        if (http.Connection.RemoteIpAddress is not { } address)
            return "";
        var block = BlockOf(address);
        return block.AddressFamily == AddressFamily.InterNetworkV6 ? block + "/" + IPv6Block : block.ToString();
    }

    /// <summary>The address that counts as one client: an IPv4 address as it is, the block of an IPv6 one.</summary>
    public static IPAddress BlockOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, IPv6Block / 8, bytes.Length - (IPv6Block / 8));
        return new IPAddress(bytes);
    }

    // A bucket that holds a whole period's worth and fills again a token at a time, evenly over the period.
    private static TokenBucketRateLimiterOptions Bucket(int perPeriod, TimeSpan period) => new()
    {
        TokenLimit = perPeriod,
        TokensPerPeriod = 1,
        ReplenishmentPeriod = period / perPeriod,
        QueueLimit = 0,
        AutoReplenishment = true,
    };

    public void Dispose()
    {
        newAccounts.Dispose();
        accountTries.Dispose();
    }
}
