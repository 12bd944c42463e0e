namespace Quendar.Core;

/// <summary>When the promotional screen comes between the player in X and the news of a new turn.</summary>
public static class Promotions
{
    private const int StartScreenShowingsNeeded = 7;

    public static Promotion InForce => game.X.TurnPass switch
    {
        11 or 35 => Promotion.Invitation,
        13 when SaveManager.PlayerSettings.review == 0 => Promotion.Rating,
        _ => Promotion.None,
    };

    /// <summary>Only a regular player is asked, and only for what this installation has an address for.</summary>
    public static bool IsDue =>
        !game.sawRewardScreen && SaveManager.PlayerSettings.login >= StartScreenShowingsNeeded && InForce switch
        {
            Promotion.Invitation => Deployment.Current.HasServer,
            Promotion.Rating => Deployment.Current.StoreAddress != "",
            _ => false,
        };

    /// <summary>The time that the player spends on a promotion is used to load the next advert.</summary>
    public static void MarkSeen() => (game.sawRewardScreen, game.showAds) = (true, true);

    public static void MarkRated()
    {
        SaveManager.PlayerSettings.review = 1;
        SaveManager.Save();
    }
}
