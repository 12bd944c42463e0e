/*
 * Shows the price list of one seller: the own industry, the black market or a foreign country,
 * told apart by SupplierID. OpenFor sets the seller, OnRefresh fetches that seller's offer, and
 * the greeting, production panel and rows are all drawn from it. A row's button goes on to
 * menuBuyWeaponsFromSupplier with the seller and the unit.
 */
namespace Quendar;

/// <summary>What one seller offers the player, and at what price.</summary>
public sealed class showGameBuyWeaponsSupplier : ListScreen<UnitOffer>
{
    private const int ProductsInARow = 5;

    /// <summary>
    /// Outlives a visit, because App keeps one instance of each screen for the run. The quantity
    /// menu relies on this when it reopens the list without naming a seller.
    /// </summary>
    private int SupplierID = Weapons.OwnIndustry;
    /// <summary>
    /// An empty offer with no production, so the members that read it have a value before the first
    /// OnRefresh.
    /// </summary>
    private SupplierOffer offer = new("", IsBarred: false, [], null);

    protected override Area Area => Area.WeaponsSupplier;

    protected override string Title => SupplierID switch
    {
        Weapons.OwnIndustry => Texts._GAMEDETX16,
        Weapons.PlayerBlackMarket => Texts._GAMEDETX591,
        _ => Texts._GAMEBUTTON6,
    };

    protected override string Announcement => Language.Spoken(Title, offer.Greeting);

    protected override string Subtitle => ArmsScreenParts.Treasury;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override IReadOnlyList<ListColumn> Columns =>
    [
        new(Texts._GAMEDETX48), ListColumn.Figures(Texts._GAMEDETX106),
        ListColumn.Figures(Texts._price, 180), ListColumn.Buttons(),
    ];

    protected override string EmptyText => Texts._arms_nothing_listed;

    protected override string EmptyIcon => "menu_weapons";

    /// <summary>
    /// The pattern needs at least one entry, so the production grid is left out both when
    /// Production is null and when it is empty.
    /// </summary>
    protected override Widget Above => Panel(
        Row(
            SupplierID == Weapons.PlayerBlackMarket ? Badge("menu_black_market", Theme.TileIcon) : Flag(Party, Theme.TileIcon),
            Column(Name(Map.CountryText(Party)), Greeting()).Gap(0).Grow()),
        offer.Production is [_, ..] production ? Output(production) : null);

    /// <summary>Whose name the seller goes by.</summary>
    private int Party => SupplierID switch
    {
        Weapons.OwnIndustry => PlayerCountry.PlayerID,
        Weapons.PlayerBlackMarket => CountryId.BlackMarket,
        _ => SupplierID,
    };

    /// <summary>
    /// The seller is assigned in the prepare callback, which Open runs before it shows the screen,
    /// so the refresh already sees the new number.
    /// </summary>
    public static void OpenFor(int supplierID) => Open<showGameBuyWeaponsSupplier>(list => list.SupplierID = supplierID);

    protected override void OnRefresh()
    {
        // The seller's offer is made to the buyer in X.
        LoadPlayerCountry();
        offer = ArmsMarket.OfferOf(SupplierID);
    }

    protected override IEnumerable<UnitOffer> Records() => offer.Rows;

    protected override Widget UpdateUI(UnitOffer data)
    {
        var (owned, price) = (Functions.getFormatedAmountLong(data.Owned), Millions(data.Price));
        var button = ArmsScreenParts.BuyButton(data.CanBuy, () => selectWeaponSupplier(data.Unit));
        var spoken = Texts._buy_offer_spoken.With(("name", data.Name), ("owned", owned), ("price", price));
        // The spoken offer with name, owned count and price is attached only where buying is
        // possible; otherwise the button is used as BuyButton made it.
        return Cells(
            Row(Badge(Weapons.UnitImage(data.Unit)), Entry(data.Name, NoteOn(data)).Grow()),
            Figure(owned),
            Figure(price).Tinted(Theme.Accent),
            data.CanBuy ? button.Spoken(spoken) : button);
    }

    protected override void Back() => Open<showGameBuyWeapons>();

    protected override void OnBackKey() => Open<menuSelectMain>();

    /// <summary>
    /// A null ceiling gives no note under the name.
    /// </summary>
    private static string? NoteOn(UnitOffer data) =>
        data.Ceiling is { } ceiling ? Language.Labelled(Texts._max, Functions.getFormatedAmount(ceiling)) : null;

    private static Column Output(IEnumerable<(Unit Unit, int Count)> production) => Column(
            Note(Texts._GAMEDETX672),
            Grid(ProductsInARow, production.Select(item =>
                StatRow(item.Unit.Picture, item.Unit.Name, Functions.getFormatedAmount(item.Count)))))
        .Gap(Theme.Tight);

    /// <summary>The own industry speaks of its work even under a blockade, so the reason for its dead buttons is added.</summary>
    private Column Greeting() => Column(
            Text(offer.Greeting).Tinted(offer is { IsBarred: true, Production: null } ? Theme.Bad : Theme.Secondary),
            offer is { IsBarred: true, Production: not null } ? Text(Texts._GAMEDETX432).Tinted(Theme.Bad) : null)
        .Gap(0);

    /// <summary>
    /// Both values are handed over together, since the menu's terms depend on the pair and its
    /// instance still holds those of the last purchase.
    /// </summary>
    private void selectWeaponSupplier(Unit weaponType) =>
        Open<menuBuyWeaponsFromSupplier>(menu => (menu.SupplierID, menu.weaponTypeCheckID) = (SupplierID, weaponType));
}
