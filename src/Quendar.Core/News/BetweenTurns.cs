namespace Quendar.Core;

/// <summary>What may come between the player in X and the news of a new turn. The options must be loaded.</summary>
public static class BetweenTurns
{
    private const int PromptTurn = 13;
    private const int LaunchesBeforePrompt = 7;

    /// <summary>After a year of play, a regular who has not reviewed the game is asked to, once.</summary>
    public static bool IsPromptDue =>
        !game.sawRewardScreen && game.X.TurnPass == PromptTurn
        && SaveManager.PlayerSettings is { review: 0, login: >= LaunchesBeforePrompt };

    public static bool IsAdvertDue =>
        game.X.TurnPass % Constants.ShowAdsEveryXTurns == 0 && game.Options.IsUnset(GameOption.NoAds)
        && SaveManager.PlayerSettings.buy == 0;
}
