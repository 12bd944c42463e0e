namespace Quendar;

/// <summary>One row of the game menu's tables. A link whose address is not set has nothing to open, and is hidden.</summary>
/// <param name="Open">Shows the entry's screen, whether it is chosen or returned to.</param>
/// <param name="Reset">Clears the screen's earlier choices when the entry is chosen.</param>
internal sealed record MenuEntry(GameMenuOption Option, string Icon, TextKey Text, Action? Open, Action? Reset = null)
{
    /// <summary>The area that the menu's Back returns to through this entry, if any.</summary>
    public Area ReturnsTo { get; init; }

    public bool IsOffered => Open is not null && GameMenu.Offers(Option);

    public void Choose()
    {
        Reset?.Invoke();
        Open?.Invoke();
    }
}
