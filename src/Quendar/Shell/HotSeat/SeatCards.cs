using SkiaSharp;

namespace Quendar;

/// <summary>The seats of a shared game as cards: tall ones in one row, or compact ones in two.</summary>
internal static class SeatCards
{
    private const int MostInARow = 4;

    private static bool FitInARow => game.playersPlaying <= MostInARow;

    public static string NameOf(int seat) => Texts._player_seat.With(("seat", $"{seat}"));

    /// <summary>One card for each seat, filling the height that is left.</summary>
    public static Widget Table(Func<int, Widget> card) =>
        ScrollOrFill(Grid(FitInARow ? game.playersPlaying : (game.playersPlaying + 1) / 2, HotSeat.Seats.Select(card))).Grow();

    public static Column Card(int seat, Widget status, Button action) =>
        Card(Strong(NameOf(seat)).Tinted(Theme.Secondary), status, game.countrySelect[seat], action);

    /// <summary>
    /// A seat's card under a heading of its own, such as the name of the player who holds it online. A card without an
    /// action keeps its room, so that its face stands level with those of the cards beside it.
    /// </summary>
    public static Column Card(Widget heading, Widget status, int countryId, Button? action, Widget? note = null) => Panel(
        Row(heading.Grow(), status),
        note,
        Face(countryId).Grow(),
        action?.MinHeight(Theme.GoldButtonHeight) ?? new Widget { Height = Theme.GoldButtonHeight });

    public static Row Status(string icon, string text, SKColor color) =>
        Row(Icon(icon, Theme.SmallIcon).Tinted(color), Strong(text).Tinted(color).OneLine()).Gap(Theme.Tight);

    private static Widget Face(int countryId)
    {
        var size = FitInARow ? Theme.HeroIcon : Theme.LargePortrait;
        var leader = countryId > 0 ? Portrait(countryId, size) : Icon("icon_question", size).Tinted(Theme.Line);
        var name = countryId > 0 ? Name(Map.CountryText(countryId)) : Name(Texts._seat_no_country).Tinted(Theme.Secondary);
        if (!FitInARow)
            return Row(leader, name.Lines(3).Grow());

        var caption = Row(countryId > 0 ? Flag(countryId) : null, name.Lines(2).Grow());
        return Column(Spotlight(leader).Grow(), caption.Height(Theme.MenuButtonHeight));
    }
}
