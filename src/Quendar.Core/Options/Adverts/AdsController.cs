namespace Quendar.Core;

/// <summary>
/// The one thing that talks to the advertising network. It gathers consent, starts the network once, and from then on turns
/// the flags that <see cref="Adverts"/> sets into loading and showing a single interstitial.
/// </summary>
public sealed class AdsController : IDisposable
{
    private const int LeastMegabytes = 450;

    private static readonly TimeSpan ConsentWatchdog = TimeSpan.FromSeconds(2.5);
    private static readonly TimeSpan PauseBeforeInitializing = TimeSpan.FromSeconds(1);

    private readonly IAdvertNetwork network;
    private Phase phase;
    private TimeSpan timeInPhase;
    private bool _consentCallbackReceived;
    private IInterstitial? interstitial;

    /// <summary>A machine that is short of memory gets no adverts, and is not asked for consent.</summary>
    public AdsController(IAdvertNetwork network, DeviceMemory memory)
    {
        this.network = network;
        if (memory.IsLow || memory.AvailableMegabytes < LeastMegabytes)
            return;
        Enter(Phase.AwaitingConsent);
        network.GatherConsent(() => _consentCallbackReceived = true);
    }

    private enum Phase
    {
        Inert,
        AwaitingConsent,
        Pausing,
        Initializing,
        Ready,
    }

    public void RunFrame(TimeSpan elapsed)
    {
        timeInPhase += elapsed;
        switch (phase)
        {
            case Phase.AwaitingConsent when _consentCallbackReceived || timeInPhase >= ConsentWatchdog:
                Enter(Phase.Pausing);
                break;
            case Phase.Pausing when timeInPhase >= PauseBeforeInitializing:
                Enter(Phase.Initializing);
                network.Initialize(ready => Enter(ready ? Phase.Ready : Phase.Inert));
                break;
            case Phase.Ready:
                ServeFlags();
                break;
        }
    }

    /// <summary>Lets the player change their consent. A build that has adverts gives this a control.</summary>
    public void OpenPrivacyOptions() => network.ShowPrivacyOptions();

    /// <summary>Opens the network's own diagnostic view of its adverts.</summary>
    public void OpenAdInspector() => network.OpenInspector();

    /// <summary>Destroys the advert that is held, if any.</summary>
    public void Dispose()
    {
        interstitial?.Dispose();
        interstitial = null;
    }

    private static void MarkShown() => SaveManager.PlayerSettings.buy = 1;

    private void Enter(Phase next) => (phase, timeInPhase) = (next, TimeSpan.Zero);

    private void ServeFlags()
    {
        if (game.showAds && !game.requestInterstitial)
        {
            game.requestInterstitial = true;
            Dispose();
            network.LoadInterstitial(loaded => interstitial = loaded);
        }

        if (!game.showingAds)
            return;
        game.showingAds = false;
        if (interstitial is not { CanShow: true })
            return;
        MarkShown();
        interstitial.Show(MarkShown, onFailed: Adverts.Withdraw);
    }
}
