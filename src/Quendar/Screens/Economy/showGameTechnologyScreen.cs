namespace Quendar;

/// <summary>The player's technologies with their levels and prices, and the place to buy them.</summary>
public sealed class showGameTechnologyScreen : ListScreen<TechnologyRow>
{
    private const int ForcesPerLine = 4;

    /// <summary>The levels that one press asks for. It lasts for the run.</summary>
    public int quantityTechnologyBuy { get; set; } = 1;

    protected override Area Area => Area.Technology;

    protected override bool KeepsScroll => true;

    protected override string Title => Texts._technology;

    protected override string Subtitle => MoneyLine;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions =>
    [
        PlainButton(Language.Labelled(Texts._technology_quantity, quantityTechnologyBuy), Open<menuTechnologyQuantityBuy>),
    ];

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._information), ListColumn.Figures(Texts._level), ListColumn.Figures(Texts._price),
        ListColumn.Buttons(),
    ];

    protected override void OnShown()
    {
        // Whether relations are left to spend is asked of the player in X.
        LoadPlayerCountry();
        SoundManager.PlayLooping(ScreenSound.Technology);
        if (Technology.HasRelationsToSpend)
            Open<menuSelectImproveRelations>(stopSound: false);
    }

    protected override void OnRefresh() => game.getTokensInformation();

    protected override IEnumerable<TechnologyRow> Records()
    {
        // The offers are those to the player in X, which this read loads.
        var country = PlayerCountry.Copy();
        return Technology.Offers().Select(offer => new TechnologyRow(offer, country));
    }

    protected override Widget UpdateUI(TechnologyRow data)
    {
        var description = Note(data.Description).Tinted(data.IsProtecting ? Theme.Good : Theme.Secondary);
        var information = Column(Column(Name(data.Entry.Name), description).Gap(0), ForcesOf(data)).Gap(Theme.Tight);
        return Cells(
            Row(Badge(data.Entry.Image), information.Grow()),
            Text(data.Level).FlushRight().Lines(2),
            Figure(data.Price),
            BuyButton(data).Spoken(data.Speech).AlignY(Align.Center));
    }

    protected override void Back() => Open<menuSelectMain>();

    protected override void OnBackKey() => Open<showGameMainScreen>();

    private static Column? ForcesOf(TechnologyRow data) => data.Forces is { } forces
        ? Column(
                Note(forces.Caption).Tinted(Theme.Accent),
                Grid(ForcesPerLine, forces.Units.Select(unit =>
                    Row(Icon(unit.Unit.Picture, Theme.SmallIcon), Note(unit.Text).Tinted(Theme.Ink).Grow()).Gap(Theme.Tight)))
                    .Gap(Theme.Tight))
            .Gap(Theme.Hair)
        : null;

    /// <summary>For the screen reader a button that is off still takes the focus, or its row could never be heard.</summary>
    private Button BuyButton(TechnologyRow data) => data.Offer.CanBuy
        ? GoodButton(Texts._buy, () => buyTechnology(data.Offer.Tech))
        : BadButton(Texts._unavailable, () => { }).EnabledIf(App.accessibilityCheck);

    private void buyTechnology(Tech tech)
    {
        if (Technology.buyTechnology(tech, quantityTechnologyBuy) is { } refusal)
        {
            ShowMessage(refusal);
            return;
        }

        SoundManager.PlayOnce(ScreenSound.BuyMany);
        Refresh();
        if (Technology.HasRelationsToSpend)
            Open<menuSelectImproveRelations>(stopSound: false);
    }
}
