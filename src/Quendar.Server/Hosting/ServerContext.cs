namespace Quendar.Server;

/// <summary>What every script uses: the store, the clock, the keys and the log. It holds no state of the game.</summary>
public sealed class ServerContext(
    IStore store, TimeProvider clock, WireKeys keys, DeviceKey devices, IMailer mail, ServerSettings settings,
    ILogger<ServerContext> log, BodyBudget bodies, PasswordQueue passwords, RequestLimits limits, RepeatedFailures failures)
{
    public IStore Store => store;

    public TimeProvider Clock => clock;

    public WireKeys Keys => keys;

    /// <summary>The key under which device ids are kept.</summary>
    public DeviceKey Devices => devices;

    public ILogger Log => log;

    /// <summary>Where mail goes. Scripts hand theirs over in the reply, so that it leaves only once the work is kept.</summary>
    public IMailer Mail => mail;

    public ServerSettings Settings => settings;

    /// <summary>The room that request bodies may take across the server.</summary>
    public BodyBudget Bodies => bodies;

    /// <summary>The workers that hash and check passwords.</summary>
    public PasswordQueue Passwords => passwords;

    /// <summary>The rates that a client address may spend.</summary>
    public RequestLimits Limits => limits;

    /// <summary>Where failures are logged, once for a run of the same.</summary>
    public RepeatedFailures Failures => failures;

    private int mailsAfterAnswers;

    /// <summary>The mails of answers already out (<see cref="ScriptEntry.MailAfterAnswer"/>) that are still being sent.</summary>
    public int MailsAfterAnswers => Volatile.Read(ref mailsAfterAnswers);

    public void MailStarted() => Interlocked.Increment(ref mailsAfterAnswers);

    public void MailEnded() => Interlocked.Decrement(ref mailsAfterAnswers);

    /// <summary>The "cSecretKey" that every game sends.</summary>
    public string ClientKeyText { get; } = WireCipher.ClientKeyText(keys);
}
