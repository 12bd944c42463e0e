namespace Quendar;

/// <summary>Chooses how aggressive the computer's countries are.</summary>
public sealed class menuSelectAIAggressiveness : ParameterMenu
{
    private const string Symbol = "stat_aggressiveness";
    private const int Profiles = 6;

    protected override string Title => Texts._sandbox_7;

    protected override string Sprite => Symbol;

    protected override int Value
    {
        get => game.Custom.Profile;
        set => game.Custom.Profile = value;
    }

    protected override IEnumerable<(int Value, string Text)> Entries =>
        Enumerable.Range(1, Profiles).Select(profile => (profile, Map.selectedAIAggressiveness(profile)));

    /// <summary>The line of a set-up screen that shows the choice and opens this menu.</summary>
    public static Widget OpeningRow() => PickerRow(
        Symbol, Texts._sandbox_7, game.Custom.Profile == 0 ? Texts._select : Map.selectedAIAggressiveness(game.Custom.Profile),
        Open<menuSelectAIAggressiveness>);
}
