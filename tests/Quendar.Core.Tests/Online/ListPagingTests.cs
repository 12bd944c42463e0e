/*
 * Checks the page arithmetic of a list with ten entries a page, counted from page 1, where even an
 * empty list has one page.
 */
namespace Quendar.Core.Tests;

public sealed class ListPagingTests
{
    /// <summary>
    /// The total is the count before the removal. With 21 entries, page 3 holds one; removing it
    /// leaves 20 on two pages, so page 2 is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false, 1)]
    [InlineData(1, 1, 1, false, 1)]
    [InlineData(10, 1, 1, false, 1)]
    [InlineData(11, 1, 2, true, 1)]
    [InlineData(11, 2, 2, false, 1)]
    [InlineData(25, 2, 3, true, 2)]
    [InlineData(25, 3, 3, false, 3)]
    [InlineData(21, 3, 3, false, 2)]
    [InlineData(12, 5, 2, false, 2)]
    public void A_list_has_a_next_page_only_before_its_last_and_a_removal_steps_back_only_from_a_page_it_empties(
        int total, int page, int pages, bool hasNext, int afterRemoval)
    {
        Assert.Equal(pages, ListPaging.Pages(total, 10));
        Assert.Equal(hasNext, ListPaging.HasNext(page, total, 10));
        Assert.Equal(afterRemoval, ListPaging.AfterRemoval(page, total, 10));
    }
}
