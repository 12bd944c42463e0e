namespace Quendar;

/// <summary>A menu beside the title art: the start screen and the two hubs that it leads to.</summary>
public abstract class TitleScreen : Screen
{
    /// <summary>Over the game's name, which so keeps its place from one of these screens to the next.</summary>
    private const float Headroom = 2.5f * Theme.Margin;

    /// <summary>Under the game's name.</summary>
    protected abstract string Subtitle { get; }

    /// <summary>The ways to play, the gold one first.</summary>
    protected abstract IEnumerable<Widget?> MainEntries { get; }

    /// <summary>Made with <c>MenuButton</c>.</summary>
    protected virtual IEnumerable<Widget?> LesserEntries => [];

    /// <summary>Stands where a page has its Back button.</summary>
    protected virtual Widget? Corner => null;

    /// <summary>Whether the options, the instructions and the community pages are shown.</summary>
    protected abstract bool OffersExtras { get; }

    protected override string Announcement => $"{Texts.app_name}\n{Subtitle}";

    /// <summary>
    /// The art keeps its left side quiet for the menu. A map cannot be mirrored, so a language that reads from the right has
    /// art of its own, with the landscape mirrored round the continent, and the menu mirrors with the rest of the layout.
    /// </summary>
    internal static string Art => Language.IsRightToLeft ? "title_art_mirrored" : "title_art";

    protected static Button? MainEntry(string icon, string text, Action? onClick) =>
        onClick is null ? null : PlainButton(text, onClick, icon).MinHeight(Theme.GoldButtonHeight);

    protected sealed override Widget Build()
    {
        var lesser = LesserEntries.Concat(Extras()).OfType<Widget>().ToList();
        lesser.Add(ExitButton(standsAlone: lesser.Count % 2 == 0));
        var menu = Column(
            Column(new Label(Texts.app_name, Theme.DisplayType, Theme.Ink).OneLine(), Heading(Subtitle).Tinted(Theme.Accent))
                .Gap(0),
            Column(MainEntries).Padded(new Insets(0, Theme.Roomy, 0, 0)),
            Divider(),
            Column(lesser.Chunk(2).Select(pair => Grid(pair.Length, pair))),
            OffersExtras ? CommunityPages() : null);
        var version = Note(Texts._version.With(("version", Constants.GameVersionNum)));
        return Stack(
            Artwork(Art),
            Column(ScrollOrFill(menu.Gap(Theme.Roomy).Padded(new Insets(0, Headroom, 0, 0))), version)
                .Padded(new Insets(2 * Theme.Margin, Theme.Gap)).Width(Theme.NarrowCard + 2 * Theme.Margin).AlignX(Align.Start),
            Corner is { } corner ? Stack(corner).Padded(new Insets(32, Theme.Gap)).AlignX(Align.End).AlignY(Align.Start) : null);
    }

    private static Button ExitButton(bool standsAlone) => standsAlone
        ? PlainButton(Texts._MULTIPL92, Open<popExitGame>, "ui_exit").MinHeight(Theme.MenuButtonHeight)
        : MenuButton("ui_exit", Texts._MULTIPL92, Open<popExitGame>);

    private static Grid? CommunityPages()
    {
        var community = Deployment.Current.Community;
        (string Text, string Address)[] pages =
        [
            (Texts._give_like_title, community.Facebook),
            (Texts._give_instagram, community.Instagram),
            (Texts._give_twitter, community.Twitter),
            (Texts._give_youtube, community.Youtube),
            (Texts._give_tiktok, community.TikTok),
            (Texts._give_googleplus, community.Discord),
            (Texts._visit_portal, Deployment.Current.PortalAddress),
        ];
        var buttons = pages.Select(page => Links.To(page.Address) is { } open ? PlainButton(page.Text, open) : null).ToList();
        return buttons.Exists(button => button is not null) ? Grid(3, buttons).Gap(Theme.Tight) : null;
    }

    private IEnumerable<Widget?> Extras() => !OffersExtras ? [] :
    [
        MenuButton("ui_options", Texts._game_instructions80, Open<showGamePackages>),
        Links.Instructions is { } instructions ? MenuButton("menu_instructions", Texts._information, instructions) : null,
    ];
}
