namespace Quendar;

/// <summary>Copies the game in progress over the saved game.</summary>
public sealed class popSaveGame : SlotQuestion
{
    protected override Area Area => Area.SaveGame;

    protected override string Title => Texts._MULTIPL159;

    protected override string Sprite => "ui_save";

    protected override string Question => Texts._MULTIPL165;

    protected override void clickYes()
    {
        StoredGames.Save();
        Open<showGameMainScreen>();
    }
}
