namespace Quendar;

/// <summary>
/// The page arrows under a list of the server's: back from the second page, forward while a page follows, with the
/// page and the number of pages between them. A list of one page has none.
/// </summary>
internal static class ListPager
{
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
}
