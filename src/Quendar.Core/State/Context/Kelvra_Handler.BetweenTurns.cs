namespace Quendar.Core;

// What may come between a turn and its news.
public sealed partial class Kelvra_Handler
{
    /// <summary>Set by the review prompt, so that it comes only once in its turn.</summary>
    public bool sawRewardScreen;

    /// <summary>Asks the advert layer for an interstitial.</summary>
    public bool showingAds;
}
