namespace Quendar;

/// <summary>
/// The arrows under a paged list of the server: back while the page is not the first, forward while it is before the
/// last, and where the page stands between them. A list of one page has none.
/// </summary>
internal static class ListPager
{
    public static Row? Of(int page, int total, int pageSize, Action previous, Action next, bool enabled)
    {
        var (hasPrevious, hasNext) = (ListPaging.HasPrevious(page), ListPaging.HasNext(page, total, pageSize));
        if (!hasPrevious && !hasNext)
            return null;
        var pages = ListPaging.Pages(total, pageSize);
        return Row(
            Stack(hasPrevious ? PlainButton(Texts._GAMEUPDATE1350, previous, "ui_back").EnabledIf(enabled).AlignX(Align.Start) : null).Grow(),
            Strong($"{Functions.getFormatedAmount(page)} / {Functions.getFormatedAmount(pages)}").OneLine(),
            Stack(hasNext ? PlainButton(Texts._MULTIPL219, next, "ui_next").EnabledIf(enabled).AlignX(Align.End) : null).Grow())
            .Gap(Theme.Gap).Items(Align.Center);
    }
}
