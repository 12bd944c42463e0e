namespace Quendar;

/// <summary>
/// The page arrows under a list of the server's: back from the second page, forward while a page follows, with the
/// page and the number of pages between them. A list of one page has none. Also the request for a page of such a list.
/// </summary>
internal static class ListPager
{
    /// <summary>The arrows of a list that shows any page it is given: back to the one before, forward to the next.</summary>
    public static Widget? Arrows(int total, int pageSize, bool enabled, Action<int> show) =>
        Arrows(total, pageSize, enabled, () => show(Math.Max(1, game.cPage - 1)), () => show(game.cPage + 1));

    public static Widget? Arrows(int total, int pageSize, bool enabled, Action backward, Action forward)
    {
        var (page, pages) = (game.cPage, ListPaging.Pages(total, pageSize));
        var hasBack = ListPaging.HasPrevious(page);
        var hasNext = ListPaging.HasNext(page, total, pageSize);
        if (!hasBack && !hasNext)
            return null;
        return Row(
            hasBack ? IconButton("ui_back", Texts._GAMEUPDATE1350, backward).EnabledIf(enabled) : Stack().Width(Theme.ControlHeight),
            Strong(Functions.OutOf(page, pages)).OneLine().AlignY(Align.Center),
            hasNext ? IconButton("ui_next", Texts._MULTIPL219, forward).EnabledIf(enabled) : Stack().Width(Theme.ControlHeight))
            .Justified(Align.Center);
    }

    /// <summary>
    /// Sends a list's request, whose <paramref name="post"/> sets the page it asks for; the screen that waits shows the
    /// answer. A failure leads back to that screen with the page it showed.
    /// </summary>
    public static ServerWait Ask(Screen from, Action post, StatusField status, Action answered)
    {
        var shown = game.cPage;
        return ServerWait.Send(from, new ServerAsk(post, status)
        {
            Answered = answered,
            ReturnTo = () =>
            {
                game.cPage = shown;
                App.Instance.Reopen(from);
            },
        });
    }
}
