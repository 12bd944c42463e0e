/*
 * Lists the foreign sellers with their answer and their relations to the player. OnShown asks
 * ArmsMarket once per showing and keeps the answers, which Records hands to the list and UpdateUI
 * turns into rows. The button of a row passes its SupplierID to showGameBuyWeaponsSupplier.
 */
namespace Quendar;

/// <summary>The foreign sellers and their answers. Those that will sell open their price lists.</summary>
public sealed class showGameBuyWeaponsMarket : ListScreen<SupplierAnswer>
{
    private List<SupplierAnswer> answers = [];

    protected override Area Area => Area.WeaponsMarket;

    protected override string Title => Texts._GAMEDETX590;

    protected override string Subtitle => ArmsScreenParts.Treasury;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override IReadOnlyList<ListColumn> Columns => [new(""), ListColumn.Blank(200), ListColumn.Buttons()];

    protected override void OnShown()
    {
        // The sellers answer the buyer in X.
        LoadPlayerCountry();
        // Kept in a field so that Records returns the same answers whenever the rows are rebuilt,
        // without asking the sellers again.
        answers = ArmsMarket.AskSellers();
    }

    protected override IEnumerable<SupplierAnswer> Records() => answers;

    protected override Widget UpdateUI(SupplierAnswer data)
    {
        var name = Map.CountryText(data.SupplierID);
        return Cells(
            Row(Flag(data.SupplierID, Theme.TileIcon), Entry(name, data.Text).Grow()),
            Column(RelationName(data.supplierRelations), RelationMeter(data.supplierRelations)).Gap(Theme.Tight),
            ArmsScreenParts.BuyButton(data.Sells, () => showGameBuyWeaponsSupplier.OpenFor(data.SupplierID))
                .Spoken(Language.Labelled(name, data.Text)));
    }

    protected override void Back() => Open<showGameBuyWeapons>();

    /// <summary>
    /// Back goes up one step, to the choice of sellers, but the back key leaves the weapons screens
    /// for the main menu.
    /// </summary>
    protected override void OnBackKey() => Open<menuSelectMain>();
}
