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

        // Rows as even as they can be: eight tiles are two rows of four, not six and two.
        var rows = Math.Max(1, Math.Ceiling(tiles.Count / (double)MostTilesInARow));
        var columns = Math.Max(1, (int)Math.Ceiling(tiles.Count / rows));
        var menu = Column(Grid(columns, tiles), entries.Count == 0 ? null : Grid(Math.Min(columns, EntriesInARow), entries))
            .Gap(Theme.Roomy).Justified(rows > 1 ? Align.Start : Align.Center).MaxWidth(columns * WidestTile);
        return Column(ScrollOrFill(menu), MainAction?.MinWidth(Theme.ActionWidth).AlignX(Align.End));
    }
}
