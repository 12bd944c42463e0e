namespace Quendar;

/// <summary>A page of large tiles, with lesser entries under them and the gold button in the corner.</summary>
public abstract class HubScreen : PageScreen
{
    private const int MostTilesInARow = 6;
    private const int EntriesInARow = 4;
    private const float WidestTile = 320;

    /// <summary>Made with <c>Tile</c>.</summary>
    protected abstract IEnumerable<Widget?> Tiles { get; }

    /// <summary>Made with <c>MenuButton</c>.</summary>
    protected virtual IEnumerable<Widget?> Entries => [];

    protected virtual Widget? MainAction => null;

    protected override Widget Body()
    {
        var tiles = Tiles.OfType<Widget>().ToList();
        var entries = Entries.OfType<Widget>().ToList();

        // Full rows, so that the tiles stay where the player has learnt them when one more comes on offer.
        var columns = Math.Clamp(tiles.Count, 1, MostTilesInARow);
        var menu = Column(Grid(columns, tiles), entries.Count == 0 ? null : Grid(EntryColumns(entries.Count, columns), entries))
            .Gap(Theme.Roomy).Justified(tiles.Count > columns ? Align.Start : Align.Center).MaxWidth(columns * WidestTile);
        return Column(ScrollOrFill(menu), MainAction?.MinWidth(Theme.ActionWidth).AlignX(Align.End));
    }

    /// <summary>Rows as even as they can be: six entries are two rows of three, not four and two.</summary>
    private static int EntryColumns(int entries, int tileColumns)
    {
        var rows = Math.Ceiling(entries / (double)Math.Min(tileColumns, EntriesInARow));
        return (int)Math.Ceiling(entries / rows);
    }
}
