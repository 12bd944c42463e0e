namespace Quendar;

/// <summary>Asks before the game in progress, the options and the custom scenarios are cleared.</summary>
public sealed class popClearGameCache : QuestionScreen
{
    protected override string Title => Texts._clear_game_cache1;

    protected override string Sprite => "menu_clear_cache";

    protected override string Question => Texts._clear_game_cache2;

    protected override bool IsDestructive => true;

    protected override void clickYes()
    {
        Maintenance.ClearCache();
        Back();
    }

    protected override void Back() => Open<showGameSettings>();
}
