namespace Quendar;

/// <summary>A full screen: the header with its title, actions and Back, and a body of limited width under it.</summary>
public abstract class PageScreen : Screen
{
    protected abstract string Title { get; }

    protected virtual string? Subtitle => null;

    /// <summary>What stands before the title: during a game, <c>PlayerPortrait()</c>.</summary>
    protected virtual Widget? Emblem => null;

    /// <summary>The buttons of the header, before Back.</summary>
    protected virtual IEnumerable<Widget?> Actions => [];

    protected virtual bool HasBackButton => true;

    protected virtual float ContentWidth => Theme.Content;

    protected virtual Insets Margins => Theme.Margin;

    protected override string Announcement => Title;

    /// <summary>What fills the page. Use <c>Scroll</c> for anything that may outgrow it.</summary>
    protected abstract Widget Body();

    /// <summary>The Back button, and Escape unless <see cref="OnBackKey"/> is overridden.</summary>
    protected abstract void Back();

    protected override void OnBackKey() => Back();

    protected sealed override Widget Build() => Column(
            Header(Emblem, Title, Subtitle, [.. Actions, HasBackButton ? BackButton(Back) : null]),
            Stack(Body()).Padded(Margins).MaxWidth(ContentWidth + Margins.Horizontal).Grow().StartsFocus())
        .Gap(0);
}
