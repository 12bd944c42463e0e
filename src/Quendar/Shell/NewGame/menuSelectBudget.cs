namespace Quendar;

/// <summary>Chooses one of the five shares of the computer's budget.</summary>
public sealed class menuSelectBudget : ParameterMenu
{
    private const int Step = 5;
    private const int Steps = CustomParameters.MostShare / Step;

    private static readonly Share[] Shares =
    [
        new(CustomParameters.DefenceShareNumber, Texts._sandbox_14, "stat_defence"),
        new(CustomParameters.EconomyShareNumber, Texts._GAMEBUTTON7, "menu_economy"),
        new(CustomParameters.TechnologyShareNumber, Texts._technology, "menu_technology"),
        new(CustomParameters.DiplomacyShareNumber, Texts._relations, "menu_diplomacy"),
        new(CustomParameters.EspionageShareNumber, Texts._sandbox_15, "menu_spy_centre"),
    ];

    private Share share = Shares[0];

    protected override string Title => Texts._sandbox_6.With(("share", share.Name));

    protected override int? AmountsInARow => Steps / 2;

    protected override string Sprite => share.Icon;

    protected override ref int Value => ref game.Custom[share.Parameter];

    protected override IEnumerable<(int, string)> Entries =>
        Enumerable.Range(1, Steps).Select(step => (step * Step, Functions.Percent(step * Step)));

    /// <summary>The lines of a set-up screen that show the shares and open this menu for each.</summary>
    public static IEnumerable<Widget> OpeningRows() => Shares.Select(share => PickerRow(
        share.Icon, share.Name, game.Custom[share.Parameter] is > 0 and var percent ? Functions.Percent(percent) : Texts._select,
        () => Open<menuSelectBudget>(menu => menu.share = share)));

    /// <summary>Choosing one share keeps the other four as they were shown, defaults too.</summary>
    protected override void LoadOtherParameters() => SinglePlayerSetup.LoadChoices();

    /// <param name="Parameter">Its number among the mode parameters.</param>
    private sealed record Share(int Parameter, TextKey Name, string Icon);
}
