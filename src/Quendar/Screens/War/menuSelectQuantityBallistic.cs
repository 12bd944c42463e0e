/*
 * Offers salvo sizes based on the player's stock of ballistic missiles, followed by the whole
 * stock. A pick is written to the shared game.WarOrder before the war room opens, while Back
 * leaves the earlier quantity in place.
 */
namespace Quendar;

/// <summary>How many ballistic missiles a strike will launch.</summary>
public sealed class menuSelectQuantityBallistic : ChoiceMenu
{
    protected override string Title => Texts._launch_missiles;

    protected override Widget Picture => Icon(Unit.BallisticMissiles.Picture, Theme.TileIcon);

    protected override int? AmountsInARow => 3;

    protected override IEnumerable<Choice?> Choices =>
    [
        .. WarRoom.SalvoesOffered(PlayerCountry.BallisticMissiles).Select(ChoiceOf),
        ChoiceOf(PlayerCountry.BallisticMissiles) with { Note = Texts._whole_stock },
    ];

    protected override void Back() => Open<showGameWarRoom>(stopSound: false);

    /// <summary>
    /// Without the test for a positive quantity, an empty stock would be marked as current whenever
    /// the order's quantity is also 0.
    /// </summary>
    private static Choice ChoiceOf(int quantity) => new(
        Texts._launch_missiles_count.Counting(quantity),
        () => selectHowManyToLaunch(quantity))
    {
        IsCurrent = quantity > 0 && quantity == game.WarOrder.selectedQuantity,
    };

    private static void selectHowManyToLaunch(int quantity)
    {
        game.WarOrder.selectedQuantity = quantity;
        Open<showGameWarRoom>(stopSound: false);
    }
}
