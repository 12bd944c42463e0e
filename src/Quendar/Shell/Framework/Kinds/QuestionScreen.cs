namespace Quendar;

/// <summary>A card that asks yes or no. No, and Escape, go <see cref="CardScreen.Back"/>.</summary>
public abstract class QuestionScreen : CardScreen
{
    protected abstract string Sprite { get; }

    protected abstract string Question { get; }

    /// <summary>Whether yes destroys something, and so must not be what Enter presses.</summary>
    protected virtual bool IsDestructive => false;

    protected override Widget Picture => Icon(Sprite, Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons => IsDestructive
        ? [PlainButton(Texts._MULTIPL94, Back), BadButton(Texts._MULTIPL93, clickYes)]
        : [PlainButton(Texts._MULTIPL94, Back), DefaultButton(Texts._MULTIPL93, clickYes)];

    protected abstract void clickYes();

    protected override Widget Body() => Message(Question);
}
