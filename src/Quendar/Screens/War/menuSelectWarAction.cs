namespace Quendar;

/// <summary>The operations that can be ordered in the war room's current window.</summary>
public sealed class menuSelectWarAction : ChoiceMenu
{
    protected override string Title => Texts._select;

    // The movements have long names.
    protected override float CardWidth => game.WarOrder.windowType == WarWindow.Movements ? Theme.GridCard : base.CardWidth;

    protected override IEnumerable<Choice?> Choices => WarRoom.OperationsOffered(game.WarOrder.windowType).Select(ChoiceOf);

    /// <summary>Takes an operation back to the war room.</summary>
    public static void Choose(WarOperation operation)
    {
        game.WarOrder.selectedMission = operation;
        Open<showGameWarRoom>(stopSound: false);
    }

    protected override void Back() => Open<showGameWarRoom>();

    private static Choice ChoiceOf(WarOperation operation) =>
        new(LabelOf(operation), () => selectedWarAction(operation), War.warOperationTypeImage(operation))
        {
            Note = string.Join("\n", operation.LeastForces.Select(need => Texts._least_forces.With(
                ("unit", need.Unit.Name), ("count", Functions.getFormatedAmount(need.Least))))),
            IsCurrent = operation == game.WarOrder.selectedMission,
        };

    private static string LabelOf(WarOperation operation)
    {
        var name = War.warOperationTypeText(operation);
        return operation switch
        {
            WarOperation.Hurricane => $"{name} - ${Functions.getFormatedAmount(Constants.WeatherControlCost)} {Texts._million}",
            WarOperation.ConventionalMissiles => $"{name} - {Texts._new_update13}",
            WarOperation.MissilesOnTroops => $"{Texts._warhead_type1} - {name}",
            { IsMassDestruction: true } => $"{name} - {Texts._GAMEDETX2}",
            _ => name,
        };
    }

    private static void selectedWarAction(WarOperation operation) =>
        popActionInformation.Precede(InformationCard.Of(operation), () => Choose(operation));
}
