/*
 * Sells a chosen quantity of one unit type from one seller. The seller's price list sets
 * SupplierID and weaponTypeCheckID before this menu is shown, and OnRefresh turns that pair into
 * terms, which supply the quantities, prices and upper limit. A pressed choice runs
 * totalBuyClicked, which places the order through ArmsMarket.Buy.
 */
namespace Quendar;

/// <summary>The last step of a purchase: how many.</summary>
public sealed class menuBuyWeaponsFromSupplier : ChoiceMenu
{
    private PurchaseTerms terms = new(Unit.APCs, unitPrice: 0, unitsMaxCanBuy: 0);

    public int SupplierID { get; set; } = Weapons.OwnIndustry;

    public Unit weaponTypeCheckID { get; set; } = Unit.APCs;

    protected override Area Area => Area.SupplierPurchase;

    protected override string Title =>
        Texts._buy_goods.With(("goods", AreTroops ? Texts._GAMEDETX592 : ArmsMarket.Goods(SupplierID, weaponTypeCheckID)));

    protected override Widget Picture => Icon(Weapons.UnitImage(weaponTypeCheckID), Theme.TileIcon);

    /// <summary>Two columns of counts and prices need more than the usual card.</summary>
    protected override float CardWidth => base.CardWidth == Theme.WideCard ? Theme.NarrowContent : base.CardWidth;

    protected override string? Explanation => terms.Quantities.Any() ? null : Texts._GAMEDETX82.Text;

    /// <summary>
    /// The maximum counts as a choice when ChoiceMenu picks its columns: six quantities plus the
    /// maximum make seven, which gives two columns and so the wider card.
    /// </summary>
    protected override IEnumerable<Choice?> Choices =>
    [
        .. terms.Quantities.Select(Order),
        terms.OffersAll ? Order(terms.unitsMaxCanBuy) with { Note = Texts._max } : null,
    ];

    private bool AreTroops => weaponTypeCheckID == Unit.Troops;

    protected override void OnRefresh()
    {
        // The terms are those that the buyer in X can afford.
        LoadPlayerCountry();
        terms = ArmsMarket.TermsOf(SupplierID, weaponTypeCheckID);
    }

    protected override void Back() => Open<showGameBuyWeaponsSupplier>();

    private string Count(int quantity)
    {
        return (AreTroops ? Texts._count_mercenaries : Texts._count_units).Counting(quantity);
    }

    private Choice Order(int quantity) =>
        new(Count(quantity), () => totalBuyClicked(quantity)) { Figure = Millions(terms.PriceOf(quantity)) };

    private void totalBuyClicked(int totalBuy)
    {
        // Null from Buy means the order went through. A refusal is shown with the limit and
        // returns early, so neither the screen change nor the till sound follows.
        if (ArmsMarket.Buy(SupplierID, weaponTypeCheckID, totalBuy) is { } refusal)
        {
            ShowMessage(refusal, terms.unitsMaxCanBuy);
            return;
        }

        if (ArmsMarket.IsRationed)
            Open<showGameBuyWeapons>();
        else
            Open<showGameBuyWeaponsSupplier>();
        // Played after Open, which stops the sound by default and would cut the till off if the
        // order were reversed.
        var till = totalBuy == 1 ? ScreenSound.BuyOne : ScreenSound.BuyMany;
        SoundManager.PlayOnce(till);
    }
}
