namespace Quendar;

/// <summary>A menu that sets one of the mode parameters and stores it at once.</summary>
public abstract class ParameterMenu : SetUpMenu
{
    protected abstract string Sprite { get; }

    /// <summary>The parameter in the context.</summary>
    protected abstract int Value { get; set; }

    /// <summary>The values on offer, with their texts.</summary>
    protected abstract IEnumerable<(int Value, string Text)> Entries { get; }

    protected sealed override Widget Picture => Icon(Sprite, Theme.TileIcon);

    protected sealed override IEnumerable<Choice> Choices =>
        Entries.Select(entry => new Choice(entry.Text, () => makeSelection(entry.Value)) { IsCurrent = entry.Value == Value });

    private void makeSelection(int value)
    {
        // The context may hold default shares, which are not to be stored along with the choice.
        game.getSandboxInformation();
        Value = value;
        game.updateSandBoxInformation();
        Back();
    }
}
