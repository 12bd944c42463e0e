namespace Quendar;

/// <summary>A page that tells what happened: a picture or an animation over the story, beside the figures.</summary>
public abstract class ReportScreen : PageScreen
{
    private const float PictureHeight = Theme.OrderWidth - 2 * Theme.Roomy;

    /// <summary>An animation or a <c>Spotlight</c>.</summary>
    protected abstract Widget? Picture { get; }

    /// <summary>Under the picture: usually an <c>Outcome</c> and a <c>Text</c>.</summary>
    protected abstract IEnumerable<Widget?> Story { get; }

    /// <summary>The lines of the other panel, if any: <c>Versus</c>, <c>VersusRow</c>, <c>FigureRow</c>.</summary>
    protected virtual IEnumerable<Widget?> Figures => [];

    /// <summary>The buttons at the foot of the page, the gold one last.</summary>
    protected virtual IEnumerable<Widget?> Buttons => [];

    protected override float ContentWidth => Theme.WideContent - 2 * Theme.Margin;

    protected override Widget Body()
    {
        var figures = Figures.OfType<Widget>().ToList();
        var buttons = Buttons.OfType<Widget>().Select(button => button.MinWidth(Theme.ActionWidth)).ToList();
        var hasFigures = figures.Count > 0;
        var story = Panel(Scroll([Picture?.Height(PictureHeight), .. Story]));
        var panels = Row(
            story.Width(hasFigures ? Theme.OrderWidth : Theme.WideCard),
            hasFigures ? Panel(Scroll(Ruled(figures))).Grow() : null);
        return Column(
            panels.Gap(Theme.Roomy).Items(Align.Start).Justified(Align.Center).Grow(),
            buttons.Count == 0 ? null : Row(buttons).Items(Align.Stretch).Justified(hasFigures ? Align.End : Align.Center));
    }
}
