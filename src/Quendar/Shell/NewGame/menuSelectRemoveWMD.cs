namespace Quendar;

/// <summary>Chooses whether a new game has weapons of mass destruction.</summary>
public sealed class menuSelectRemoveWMD : ParameterMenu
{
    private const string Symbol = "un_we_demand_that_all_forbidden_weapons_will_disarm";

    protected override string Title => Texts._GAMEUPDATE1212;

    protected override string Sprite => Symbol;

    protected override int Value
    {
        get => game.Custom.RemoveWmd;
        set => game.Custom.RemoveWmd = value;
    }

    protected override IEnumerable<(int Value, string Text)> Entries =>
    [
        (CustomParameters.Kept, $"{Texts._GAMEUPDATE1213} - {Texts._GAMEUPDATE1214}"),
        (CustomParameters.Removed, $"{Texts._GAMEUPDATE1213} - {Texts._GAMEUPDATE1215}"),
    ];

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        Symbol, Texts._GAMEUPDATE1213,
        game.Custom.RemoveWmd switch
        {
            0 => Texts._select,
            CustomParameters.Kept => Texts._GAMEUPDATE1214,
            _ => Texts._GAMEUPDATE1215,
        },
        Open<menuSelectRemoveWMD>);
}
