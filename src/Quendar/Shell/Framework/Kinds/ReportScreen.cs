namespace Quendar;

/// <summary>A page that tells what happened: a picture or an animation over the story, beside the figures.</summary>
public abstract class ReportScreen : PageScreen
{
    /// <summary>An animation or a <c>Spotlight</c>.</summary>
    protected abstract Widget? Picture { get; }

    /// <summary>Under the picture: usually a <c>Headline</c> and a <c>Text</c>.</summary>
    protected abstract IEnumerable<Widget?> Story { get; }

    /// <summary>The lines of the other panel, if any: <c>Versus</c>, <c>VersusRow</c>, <c>FigureRow</c>.</summary>
    protected virtual IEnumerable<Widget?> Figures => [];

    /// <summary>The buttons under the figures, the gold one last.</summary>
    protected virtual IEnumerable<Widget?> Buttons => [];

    protected override float ContentWidth => Theme.ReportContent;

    protected override Widget Body() => ReportPanels(Picture, Story, Figures, Buttons);
}
