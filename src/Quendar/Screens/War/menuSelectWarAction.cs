/*
 * Lists the operations that WarRoom offers for the order's current window and records the pick in
 * the shared game.WarOrder. A click does not change the order itself: it hands
 * popActionInformation the operation's card and a callback to Choose, and the mission is set when
 * that callback runs. Back opens the war room with the mission unchanged.
 */
namespace Quendar;

/// <summary>The operations that can be ordered in the war room's current window.</summary>
public sealed class menuSelectWarAction : ChoiceMenu
{
    protected override string Title => Texts._choose_operation;

    protected override Widget Picture => Icon("menu_war_room", Theme.TileIcon);

    // The movements have long names.
    protected override float CardWidth => game.WarOrder.windowType == WarWindow.Movements ? Theme.GridCard : base.CardWidth;

    protected override IEnumerable<Choice?> Choices => WarRoom.OperationsOffered(game.WarOrder.windowType).Select(ChoiceOf);

    /// <summary>Takes an operation back to the war room.</summary>
    public static void Choose(WarOperation operation)
    {
        // Set before the war room opens, because that screen takes its operation name and picture
        // from the order.
        game.WarOrder.selectedMission = operation;
        Open<showGameWarRoom>(stopSound: false);
    }

    protected override void Back() => Open<showGameWarRoom>();

    private static Choice ChoiceOf(WarOperation operation) =>
        new Choice(LabelOf(operation), () => selectedWarAction(operation), War.warOperationTypeImage(operation))
        {
            Note = NoteOn(operation),
            IsCurrent = operation == game.WarOrder.selectedMission,
        }.WithInformation();

    /// <summary>
    /// Conventional missiles and weapons of mass destruction have their type text set as the
    /// warhead in a longer phrase; other operations show the type text alone.
    /// </summary>
    private static string LabelOf(WarOperation operation) =>
        operation is WarOperation.ConventionalMissiles or { IsMassDestruction: true }
            ? Texts._new_update13.With(("warhead", War.warOperationTypeText(operation)))
            : War.warOperationTypeText(operation);

    /// <summary>
    /// A hurricane is noted with its price, other operations with the least forces they need. If
    /// the joined list of needs is an empty text, the length test fails and the card has no note.
    /// </summary>
    private static string? NoteOn(WarOperation operation) => operation == WarOperation.Hurricane
        ? Language.Labelled(Texts._price, Millions(Constants.WeatherControlCost))
        : Language.List(operation.LeastForces.Select(need => need.Unit.Counted(need.Least))) is { Length: > 0 } forces
            ? Texts._least_forces.With(("forces", forces))
            : null;

    private static void selectedWarAction(WarOperation operation) =>
        popActionInformation.Precede(InformationCard.Of(operation), () => Choose(operation));
}
