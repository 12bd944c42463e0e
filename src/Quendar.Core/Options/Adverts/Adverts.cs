namespace Quendar.Core;

/// <summary>What screens do about adverts. They only set flags, which <see cref="AdsController"/> serves.</summary>
public static class Adverts
{
    private static bool AreWanted => game.Options.IsUnset(GameOption.NoAds);

    /// <summary>The news of a turn begins: every second turn of the player in X may have an advert.</summary>
    public static void OpenTurn()
    {
        Withdraw();
        game.showAds = AreWanted && game.X.TurnPass % Constants.ShowAdsEveryXTurns == 0;
        callForAds();
    }

    /// <summary>Asks for the turn's advert, if it is to have one and has not had it yet.</summary>
    public static void callForAds() => game.showingAds |= game.showAds && AreWanted && SaveManager.PlayerSettings.buy == 0;

    public static void Withdraw() => game.showAds = game.showingAds = false;

    /// <summary>A turn is being passed: another advert may be loaded, and another promotion may come.</summary>
    public static void Rearm() => game.showingAds = game.requestInterstitial = game.sawRewardScreen = false;

    /// <summary>Back at the start screen: it is also forgotten that an advert has been shown.</summary>
    public static void Reset()
    {
        Rearm();
        SaveManager.PlayerSettings.buy = 0;
    }
}
