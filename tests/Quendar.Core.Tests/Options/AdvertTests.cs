/*
 * Drives AdsController frame by frame against a fake network and counts what it asks of that
 * network: consent, start, load, show and disposal. Requests come either from game.showAds or
 * through the Adverts calls, and Run then supplies the time in which the controller acts on them.
 * No real time passes, so the delays are exact numbers of frames.
 */
namespace Quendar.Core.Tests;

public sealed class AdvertTests : GameTest
{
    private static readonly DeviceMemory Plenty = new(2048, IsLow: false);

    private readonly FakeNetwork network = new();

    /// <summary>
    /// 450 megabytes is the lowest amount that still starts the network, and the low-memory flag
    /// rules it out however much there is. Consent is not asked for either in those cases.
    /// </summary>
    [Theory]
    [InlineData(450, false, 1)]
    [InlineData(449, false, 0)]
    [InlineData(8000, true, 0)]
    public void A_machine_short_of_memory_never_starts_the_network(int megabytes, bool isLow, int starts)
    {
        Run(new(network, new(megabytes, isLow)), seconds: 10);

        Assert.Equal((starts, starts), (network.Consents, network.Starts));
    }

    /// <summary>
    /// With an answer, four frames pass without a start and the fifth starts the network. Without
    /// one it takes thirteen frames, and the fourteenth starts it all the same.
    /// </summary>
    [Theory]
    [InlineData(true, 1.0)]
    [InlineData(false, 3.25)]
    public void The_network_starts_once_whether_or_not_consent_is_answered(bool answers, double stillWaiting)
    {
        (network.AnswersConsent, network.StartsWell) = (answers, false);
        var controller = new AdsController(network, Plenty);
        // An advert is wanted from the beginning, so the zero loads at the end come from the
        // failed start and not from a lack of requests.
        game.showAds = true;

        Run(controller, stillWaiting);
        Assert.Equal(0, network.Starts);
        Run(controller, 0.25);
        Assert.Equal(1, network.Starts);
        Run(controller, 10);
        Assert.Equal((1, 0), (network.Starts, network.Loads));
    }

    /// <summary>
    /// Turn 14 is even and gets its advert, turn 15 gets none, and the NoAds option silences turn
    /// 14 as well.
    /// </summary>
    [Theory]
    [InlineData(14, false, 1)]
    [InlineData(15, false, 0)]
    [InlineData(14, true, 0)]
    public void Every_second_turn_has_one_advert_however_many_screens_ask(int turn, bool noAds, int shown)
    {
        var controller = new AdsController(network, Plenty);
        game.X.TurnPass = turn;
        if (noAds)
            SwitchOn(GameOption.NoAds);

        Adverts.OpenTurn();
        Run(controller, 2);
        // This is the second request in the same turn; the counts must stay at one load and one
        // show.
        Adverts.callForAds();
        Run(controller, 1);

        Assert.Equal((shown, shown), (network.Loads, network.Shows));
    }

    [Fact]
    public void Only_one_advert_is_loaded_until_the_next_turn_whose_load_destroys_it()
    {
        var controller = new AdsController(network, Plenty);
        game.showAds = true;
        Run(controller, 5);
        Assert.Equal((1, 0), (network.Loads, network.Destroyed));

        // Rearm allows the next load, and the earlier advert is disposed of by then, which raises
        // Destroyed to 1.
        Adverts.Rearm();
        Run(controller, 1);

        Assert.Equal((2, 1), (network.Loads, network.Destroyed));
    }

    [Fact]
    public void The_shipped_network_drops_the_request()
    {
        game.showAds = game.showingAds = true;

        Run(new(new NoAdvertNetwork(), Plenty), 2);

        Assert.Equal((false, 0), (game.showingAds, SaveManager.PlayerSettings.buy));
    }

    private static void Run(AdsController controller, double seconds)
    {
        // Each frame lasts a quarter of a second, so 0.25 seconds is one frame and 3.25 seconds
        // are thirteen.
        for (var frame = 0; frame < seconds * 4; frame++)
            controller.RunFrame(TimeSpan.FromSeconds(0.25));
    }

    /// <summary>
    /// Answers each callback before the call returns, and hands itself out as the loaded advert so
    /// that Dispose can be counted here too. Show reports neither closing nor failure. The two
    /// calls reserved for the player throw, so a controller that made them would fail the test.
    /// </summary>
    private sealed class FakeNetwork : IAdvertNetwork, IInterstitial
    {
        public bool AnswersConsent = true, StartsWell = true;
        public int Consents, Starts, Loads, Shows, Destroyed;

        public bool CanShow => true;

        public void GatherConsent(Action done)
        {
            Consents++;
            if (AnswersConsent)
                done();
        }

        public void Initialize(Action<bool> done)
        {
            Starts++;
            done(StartsWell);
        }

        public void LoadInterstitial(Action<IInterstitial?> done)
        {
            Loads++;
            done(this);
        }

        public void ShowPrivacyOptions() => throw new InvalidOperationException("Only the player may ask for this.");

        public void OpenInspector() => throw new InvalidOperationException("Only the player may ask for this.");

        public void Show(Action onClosed, Action onFailed) => Shows++;

        public void Dispose() => Destroyed++;
    }
}
