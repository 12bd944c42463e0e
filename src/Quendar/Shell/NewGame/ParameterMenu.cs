namespace Quendar;

/// <summary>A menu that sets one of the mode parameters and stores it at once.</summary>
public abstract class ParameterMenu : SetUpMenu
{
    protected abstract string Sprite { get; }

    /// <summary>The parameter in the context.</summary>
    protected abstract ref int Value { get; }

    /// <summary>The values on offer, with their names.</summary>
    protected abstract IEnumerable<(int Value, string Name)> Entries { get; }

    /// <summary>What the set-up screen calls the parameter.</summary>
    protected virtual string Caption => Title;

    protected sealed override Widget Picture => Icon(Sprite, Theme.TileIcon);

    protected sealed override IEnumerable<Choice> Choices => Entries.Select(entry =>
        new Choice(entry.Name, () => makeSelection(entry.Value)) { IsCurrent = entry.Value == Value });

    /// <summary>The line of a set-up screen that shows a menu's choice and opens it.</summary>
    public static Widget OpeningRow<TMenu>()
        where TMenu : ParameterMenu, new()
    {
        ParameterMenu menu = App.Get<TMenu>();
        var chosen = menu.Entries.FirstOrDefault(entry => entry.Value == menu.Value).Name;
        return PickerRow(menu.Sprite, menu.Caption, chosen ?? Texts._select, Open<TMenu>);
    }

    /// <summary>Loads what is stored along with the choice. Default shares stay out, so that they follow the profile.</summary>
    protected virtual void LoadOtherParameters() => game.getSandboxInformation();

    private void makeSelection(int value)
    {
        LoadOtherParameters();
        Value = value;
        game.updateSandBoxInformation();
        Back();
    }
}
