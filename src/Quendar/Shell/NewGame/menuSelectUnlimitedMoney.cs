namespace Quendar;

/// <summary>Chooses whose treasury, if anyone's, is always full.</summary>
public sealed class menuSelectUnlimitedMoney : ParameterMenu
{
    private const string Symbol = "stat_money";

    /// <summary>By <see cref="UnlimitedMoney"/>.</summary>
    private static readonly TextKey[] Names = [Texts._none, Texts._money_unlimited_2, Texts._money_unlimited_3];

    protected override string Title => Texts._money_unlimited_1;

    protected override string Sprite => Symbol;

    protected override int Value
    {
        get => (int)game.Custom.UnlimitedMoney;
        set => game.Custom.UnlimitedMoney = (UnlimitedMoney)value;
    }

    protected override IEnumerable<(int Value, string Text)> Entries => Names.Select((name, value) => (value, name.Text));

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        Symbol, Texts._money_unlimited_1, Names[Enum.IsDefined(game.Custom.UnlimitedMoney) ? (int)game.Custom.UnlimitedMoney : 0],
        Open<menuSelectUnlimitedMoney>);
}
