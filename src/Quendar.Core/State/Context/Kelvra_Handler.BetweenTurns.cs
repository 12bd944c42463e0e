namespace Quendar.Core;

// What may come between a turn and its news.
public sealed partial class Kelvra_Handler
{
    /// <summary>Set by the promotional screen, so that it comes only once in its turn.</summary>
    public bool sawRewardScreen;

    /// <summary>An interstitial may be loaded now.</summary>
    public bool showAds;

    /// <summary>A screen asks for the interstitial to be shown.</summary>
    public bool showingAds;

    /// <summary>A load has been started since the last turn was passed.</summary>
    public bool requestInterstitial;
}
