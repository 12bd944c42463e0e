/*
 * Offers the allowed types of resolution as cards and stores the one picked for the United Nations
 * screen. The terms supply the title and picture, and the fee is the same on each card. A pick
 * goes through selectUNAction and, unless it is refused, ends back at that screen.
 */
namespace Quendar;

/// <summary>The types of resolution that the options allow.</summary>
public sealed class menuSelectUNAction : ChoiceMenu
{
    protected override string Title => Texts._united_nations_34;

    protected override Widget Picture => Icon("menu_united_nations", Theme.TileIcon);

    protected override float CardWidth => Math.Max(base.CardWidth, Theme.WideCard);

    protected override IEnumerable<Choice?> Choices =>
        UnitedNations.Terms.Where(type => UnitedNations.IsAllowed(type.Key)).Select(type =>
        new Choice(type.Value.Title, () => selectUNAction(type.Key), type.Value.Picture) { Note = Fee }.WithInformation());

    private static string Fee => Millions(UnitedNations.Price);

    /// <summary>
    /// The earlier type is dropped on opening, so going back without a pick leaves none selected.
    /// </summary>
    protected override void OnShown() => game.selectedUNType = ResolutionType.None;

    protected override void OnRefresh()
    {
        game.getTokensInformation();

        // The choice is checked against the treasury and the relations of the player in X.
        LoadPlayerCountry();
    }

    protected override void Back() => Open<showGameUnitedNations>();

    private static void selectUNAction(ResolutionType type) =>
        popActionInformation.Precede(InformationCard.Of(type), () => Choose(type), atOnce: () => ChooseIfAffordable(type));

    private static void Choose(ResolutionType type)
    {
        UnitedNations.ChooseType(type);
        Open<showGameUnitedNations>();
    }

    private static void ChooseIfAffordable(ResolutionType type)
    {
        // A refusal keeps the menu open for another pick. Otherwise the sound plays on into the
        // next screen.
        if (UnitedNations.ChooseAffordableType(type) is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameUnitedNations>(stopSound: false);
    }
}
