/*
 * Holds the shared look of the interface as values that screens and widgets read directly: lengths
 * are compile-time constants, while colours, type styles and surfaces are static readonly fields.
 * The later groups are built from the earlier ones, and C# runs static initialisers in textual
 * order, so a colour must stay above the surfaces that use it, and a surface above those copied
 * from it. Moved below, it would still hold its default value when read. A screen that wants a
 * variation takes a copy using a with expression, as the lobby does for the seat on turn.
 */
using SkiaSharp;

namespace Quendar;

/// <summary>Every colour, type size and measure of the interface: a situation room at night, with one gold accent.</summary>
public static class Theme
{
    public const float Hair = 2;
    public const float Tight = 8;
    public const float Gap = 16;
    public const float Roomy = 24;
    public const float Margin = 40;

    public const float ControlRadius = 10;
    public const float PanelRadius = 12;

    public const float ControlHeight = 48;
    public const float MenuButtonHeight = 60;
    /// <summary>
    /// Also the height of the blank that SeatCards leaves on a card without an action, and of the
    /// foot below the country cards, so a change here moves those layouts too.
    /// </summary>
    public const float GoldButtonHeight = 64;
    public const float HeaderHeight = 83;
    public const float TileHeight = 176;
    public const float ReportHeight = 624;

    public const float SmallIcon = 24;
    public const float RowIcon = 32;
    public const float MediumIcon = 44;
    public const float LargeIcon = 56;
    public const float TileIcon = 68;
    public const float HeaderPortrait = 60;
    public const float LargePortrait = 88;
    /// <summary>
    /// SeatCards shows faces at this size for up to four seats; from five on the cards stand in two
    /// rows and use LargePortrait instead.
    /// </summary>
    public const float HeroIcon = 220;
    public const float HeroPortrait = 340;

    public const float NarrowCard = 560;
    public const float WideCard = 760;
    public const float GridCard = 1120;
    public const float CardButtonWidth = 240;
    public const float CaptionWidth = 200;
    public const float SidePanelWidth = 312;
    public const float OrderWidth = 520;
    public const float ActionWidth = 308;
    public const float NarrowContent = 880;
    public const float Content = 1280;
    public const float ReportContent = 1360;
    public const float WideContent = 1440;

    /// <summary>
    /// Packed as alpha, red, green, blue. The leading ff makes the colour opaque; without those two
    /// digits the alpha would be zero and nothing would be seen.
    /// </summary>
    public static readonly SKColor Page = new(0xff0b1320);
    public static readonly SKColor PageGlow = new(0xff16233d);
    public static readonly SKColor Header = new(0xff0e182a);
    public static readonly SKColor Panel = new(0xff131f33);
    public static readonly SKColor Raised = new(0xff1b2b45);
    public static readonly SKColor Lit = new(0xff263a5b);
    public static readonly SKColor Line = new(0xff2a3d5c);
    /// <summary>
    /// Alpha c8 is 200 of 255, about 78 per cent, so what lies beneath still shows through.
    /// </summary>
    public static readonly SKColor Scrim = new(0xc8050a12);

    public static readonly SKColor Ink = new(0xffe9eef6);
    public static readonly SKColor Secondary = new(0xff9aabc4);
    public static readonly SKColor Accent = new(0xffe6b84f);
    public static readonly SKColor OnAccent = new(0xff1c1607);
    public static readonly SKColor Good = new(0xff3fae7a);
    public static readonly SKColor Bad = new(0xffe0605a);

    // The map. The countries' own colours are the game's, in Map.CountryBaseColor.
    public static readonly SKColor Sea = new(0xff1d5678);
    public static readonly SKColor DeepSea = new(0xff0e2340);
    /// <summary>
    /// Alpha 22 is 34 of 255, about 13 per cent, so this tints the colour under it rather than
    /// covering it.
    /// </summary>
    public static readonly SKColor Shallows = new(0x228cc8f0);
    public static readonly SKColor Border = SKColors.Black;

    /// <summary>Shows the borders of a country that is itself nearly black.</summary>
    public static readonly SKColor BorderOnBlack = new(0xff3c6b4c);

    public static readonly TextStyle DisplayType = new(104, Bold: true);
    public static readonly TextStyle BannerType = new(64, Bold: true);
    public static readonly TextStyle TitleType = new(28, Bold: true);
    public static readonly TextStyle NameType = new(21, Bold: true);
    public static readonly TextStyle StrongType = new(18, Bold: true);
    public static readonly TextStyle BodyType = new(18);
    public static readonly TextStyle NoteType = new(15);

    public static readonly ControlColors Controls = new(Line, Accent, Ink);
    public static readonly ControlColors ScrollBar = new(Raised, Raised, Secondary);

    public static readonly Surface PanelSurface = new(Panel, PanelRadius, Line);
    public static readonly Surface SideSurface = new(Header, PanelRadius, Line);
    public static readonly Surface WellSurface = new(Header, ControlRadius);
    /// <summary>
    /// The line keeps the accent's hue at alpha 70, which is 112 of 255 or about 44 per cent;
    /// CurrentSurface draws its line the same way.
    /// </summary>
    public static readonly Surface NoticedSurface = new(Raised, ControlRadius, Accent.WithAlpha(0x70));
    public static readonly Surface BadgeSurface = new(Lit.WithAlpha(0x90), ControlRadius);
    public static readonly Surface FieldSurface = new(Page, ControlRadius, Line);
    /// <summary>
    /// Takes its fill, radius and line from PanelSurface, and TileSurface copies this one in turn,
    /// so a change to the panel reaches all three.
    /// </summary>
    public static readonly Surface RowSurface = PanelSurface with { HoveredFill = Raised };
    public static readonly Surface TileSurface = RowSurface with { PressedFill = Header };
    public static readonly Surface PlainSurface = new(Raised, ControlRadius, Line) { HoveredFill = Lit, PressedFill = Panel };
    /// <summary>
    /// The hovered and pressed fills come along from PlainSurface. As the resting fill is now Lit
    /// too, hovering makes no difference here, while pressing still darkens to Panel.
    /// </summary>
    public static readonly Surface CurrentSurface = PlainSurface with { Fill = Lit, Line = Accent.WithAlpha(0x70) };
    /// <summary>
    /// The bare numbers become colours through SKColor's implicit conversion from uint, in the same
    /// alpha-first order as above.
    /// </summary>
    public static readonly Surface GoldSurface = Solid(Accent, hovered: 0xfff4cd72, pressed: 0xffc99c38);
    public static readonly Surface GoodSurface = Solid(0xff006837, hovered: 0xff0c8049, pressed: 0xff00502a);
    public static readonly Surface BadSurface = Solid(0xff7a1f33, hovered: 0xff962b42, pressed: 0xff520d2b);

    private static Surface Solid(SKColor fill, SKColor hovered, SKColor pressed) =>
        new(fill, ControlRadius) { HoveredFill = hovered, PressedFill = pressed };
}
