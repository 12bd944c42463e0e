namespace Quendar;

/// <summary>Replaces the game in progress by the saved game, or says that there is none.</summary>
public sealed class popLoadGame : SlotQuestion
{
    protected override Area Area => Area.LoadGame;

    protected override string Title => Texts._MULTIPL160;

    protected override string Sprite => "ui_load";

    protected override string Question => StoredGames.HasSavedGame ? Texts._MULTIPL166 : Texts._no_saved_game;

    protected override bool IsDestructive => true;

    protected override IEnumerable<Widget?> Buttons =>
        StoredGames.HasSavedGame ? base.Buttons : [DefaultButton(Texts._close, Back)];

    protected override void clickYes()
    {
        StoredGames.Restore();
        Open<showGameMainScreen>();
    }
}
