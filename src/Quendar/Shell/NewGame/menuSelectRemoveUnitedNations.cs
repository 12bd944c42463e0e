namespace Quendar;

/// <summary>Chooses whether a new game has the United Nations.</summary>
public sealed class menuSelectRemoveUnitedNations : ParameterMenu
{
    private const string Symbol = "menu_united_nations";

    protected override string Title => $"{Texts._GAMEUPDATE1216} {Texts._united_nations_1}";

    protected override string Sprite => Symbol;

    protected override int Value
    {
        get => game.Custom.RemoveUnitedNations;
        set => game.Custom.RemoveUnitedNations = value;
    }

    protected override IEnumerable<(int Value, string Text)> Entries =>
    [
        (CustomParameters.Kept, $"{Texts._united_nations_1} - {Texts._GAMEUPDATE1217}"),
        (CustomParameters.Removed, $"{Texts._united_nations_1} - {Texts._GAMEUPDATE1218}"),
    ];

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        Symbol, Texts._united_nations_1,
        game.Custom.RemoveUnitedNations switch
        {
            0 => Texts._select,
            CustomParameters.Kept => Texts._GAMEUPDATE1217,
            _ => Texts._GAMEUPDATE1218,
        },
        Open<menuSelectRemoveUnitedNations>);
}
