using SkiaSharp;

namespace Quendar;

public static partial class Kit
{
    /// <summary>The icons that point the way the text reads, and so turn round with it.</summary>
    /// <summary>
    /// The icons that point the way the text reads, and so turn round with it: the controls, and the pictures of attacks,
    /// which stand between the attacker and its target and aim at the target at the end of the line.
    /// </summary>
    private static readonly HashSet<string> Pointing =
    [
        "ui_back", "ui_next", "ui_exit", "icon_exit", "ui_play", "icon_envelope_send", "menu_continue",
        "war5", "war6", "war7", "war10", "war101", "war102", "war103", "war104", "war105", "war106", "war107", "war108",
        "war109", "war110", "war112", "war113", "war_sea_invade", "war_stealth_attack", "war_storm__at_sea", "spy4", "spy10",
    ];

    /// <summary>Any picture in a square: an icon in gold or its own colour, a flag or a portrait with rounded corners.</summary>
    public static Image Icon(string? sprite, float size = Theme.MediumIcon) => new(sprite)
    {
        Width = size,
        Height = size,
        Radius = IsPortrait(sprite) ? size / 2 : size / 12,
        MirrorsWithLayout = sprite is not null && Pointing.Contains(sprite),
    };

    /// <summary>An icon on a small plate, to lead a row. A flag or a portrait needs no plate and gets none.</summary>
    public static Image Badge(string? sprite, float size = Theme.LargeIcon) =>
        PictureLibrary.Shipped.Find(sprite)?.Ink is null
            ? Icon(sprite, size)
            : Icon(sprite, size).Padded(size / 5).On(Theme.BadgeSurface);

    public static Image Flag(int countryID, float width = Theme.LargeIcon) =>
        Icon(Map.CountryImageSprite(countryID), width).Height(width * 3 / 4);

    /// <summary>The country's leader in a gold ring.</summary>
    public static Widget Portrait(int countryID, float size = Theme.HeaderPortrait) =>
        Portrait(Map.CountryLeaderImageSprite(countryID), size);

    /// <summary>The leader of the country whose turn it is.</summary>
    public static Widget PlayerPortrait() => Portrait(PlayerCountry.PlayerID);

    public static Widget Portrait(string sprite, float size = Theme.HeaderPortrait) => Stack(
        new Image(sprite) { Covers = true, Radius = size / 2 },
        new Widget { Surface = new Surface(SKColors.Transparent, size / 2, Theme.Accent) { LineWidth = Theme.Hair } })
        .Width(size).Height(size);

    /// <summary>A picture that fills the room it is given.</summary>
    public static Widget Artwork(string sprite) => new Still(new Image(sprite) { Covers = true });

    /// <summary>A lit stage for one large picture.</summary>
    public static Widget Spotlight(Widget? picture) =>
        Stack(new Still(new Glow(Theme.Lit, Theme.Header) { Radius = Theme.ControlRadius }) { Ground = Theme.Panel }, picture);

    public static Widget Spotlight(string? sprite) => Spotlight(Icon(sprite, Theme.HeroIcon));

    /// <summary>An animation sheet, playing in a loop.</summary>
    public static GifPlayer Animation(string name) => new GifPlayer().With(player => player.loadGifPath(name));

    /// <summary>A square of a colour that means something in the game, such as a country's on the map.</summary>
    public static Widget Swatch(SKColor color, float size = Theme.SmallIcon) =>
        new() { Width = size, Height = size, Surface = new Surface(color, size / 4, Theme.Line) };

    private static Image Chevron(string sprite, SKColor tint) => Icon(sprite, Theme.SmallIcon).Tinted(tint);

    private static bool IsPortrait(string? sprite) => PictureLibrary.Shipped.Find(sprite) is { Ink: null, AspectRatio: 1 };
}
