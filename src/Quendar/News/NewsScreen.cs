namespace Quendar;

/// <summary>One of the lists of the month's news. With nothing to report it says so, with its own animation and music.</summary>
public abstract class NewsScreen<TData> : ListScreen<TData>
{
    private bool isQuiet;

    protected override string Subtitle => DateLine;

    protected override Widget Emblem => PlayerPortrait();

    protected override string EmptyText => Texts._no_news;

    /// <summary>Asked once at each showing, with the player's country loaded.</summary>
    protected abstract bool HasNews { get; }

    protected override void OnShown()
    {
        // HasNews and the rules that a list runs as it is shown read the player from X.
        LoadPlayerCountry();
        isQuiet = !HasNews;
        if (isQuiet)
            SoundManager.PlaySoundThread(Sound.NoNews, looping: true);
    }

    // The rules that make the lists' records read the player from X.
    protected override void OnRefresh() => LoadPlayerCountry();

    protected override Widget Body()
    {
        var list = base.Body();
        return isQuiet && DataList.Count == 0
            ? Column(Animation(Animations.NoNews).Height(Theme.OrderWidth), Heading(EmptyText).Centred()).Justified(Align.Center)
            : list;
    }

    protected override void Back() => Open<menuSelectNews>();
}
