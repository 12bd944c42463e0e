namespace Quendar.Core;

/// <summary>
/// The pages of the server's lists. Pages are counted from 1; a list with no rows still has its first page, so that
/// no request ever asks for page 0.
/// </summary>
public static class ListPaging
{
    /// <summary>How many pages a list of this total fills, at least one.</summary>
    public static int Pages(int total, int pageSize) => Math.Max(1, (total + pageSize - 1) / pageSize);

    public static bool HasPrevious(int page) => page >= 2;

    /// <summary>Only while the page is before the last: a page past the end, as a filter with fewer rows once left, has none.</summary>
    public static bool HasNext(int page, int total, int pageSize) => page < Pages(total, pageSize);

    /// <summary>The page to ask for once a row of this page has gone: the same, or the last one left.</summary>
    public static int AfterRemoval(int page, int total, int pageSize) => Math.Clamp(page, 1, Pages(total - 1, pageSize));
}
