/*
 * Offers the amounts in Technology.Quantities and writes the chosen one to quantityTechnologyBuy
 * on the technology screen, which passes it on with each purchase; Back leaves it as it was.
 */
namespace Quendar;

/// <summary>Chooses how many levels one press of the technology screen buys.</summary>
public sealed class menuTechnologyQuantityBuy : ChoiceMenu
{
    protected override string Title => Texts._technology_quantity;

    protected override int? AmountsInARow => 5;

    protected override Widget Picture => Icon("menu_technology", Theme.TileIcon);

    protected override string Explanation => Texts._technology_quantity_explained;

    /// <summary>
    /// The mark of the current choice is read from the technology screen itself, as this menu keeps
    /// no copy of the amount.
    /// </summary>
    protected override IEnumerable<Choice> Choices => Technology.Quantities.Select(quantity =>
        new Choice(Texts._count_levels.Counting(quantity), () => selectTechnologyQuantityBuy(quantity))
        {
            IsCurrent = quantity == App.Get<showGameTechnologyScreen>().quantityTechnologyBuy,
        });

    protected override void Back() => Open<showGameTechnologyScreen>();

    private static void selectTechnologyQuantityBuy(int technologyQuantityBuy) =>
        Open<showGameTechnologyScreen>(screen => screen.quantityTechnologyBuy = technologyQuantityBuy);
}
