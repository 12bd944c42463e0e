namespace Quendar;

/// <summary>A page on which an order is put together, beside the means to carry it out.</summary>
public abstract class OrderScreen : PageScreen
{
    /// <summary>What is being ordered, usually a <c>Spotlight</c>. It takes the height that the form leaves.</summary>
    protected abstract Widget? Picture { get; }

    /// <summary>The lines of the order, made with <c>PickerRow</c>.</summary>
    protected abstract IEnumerable<Widget?> Form { get; }

    /// <summary>The gold button that sends the order.</summary>
    protected abstract Widget? MainAction { get; }

    protected override float ContentWidth => Theme.WideContent;

    /// <summary>Fills the other panel: usually <c>Grid(3, ...)</c> of <c>StatTile</c>s.</summary>
    protected abstract Widget Means();

    protected override Widget Body()
    {
        var form = Column([Picture?.Grow(), .. Form]);
        return Row(Panel(ScrollOrFill(form), MainAction).Width(Theme.OrderWidth), Panel(ScrollOrFill(Means())).Grow())
            .Gap(Theme.Roomy).Items(Align.Stretch);
    }
}
