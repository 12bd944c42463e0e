/*
 * Lists the credits in two columns above a panel of facts about the game and the machine. The
 * credits come from a fixed table of icons and text keys. The facts are gathered anew whenever
 * Body is built, so they give the stage's size and scale at that moment.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quendar;

/// <summary>Names the work of others that the game uses, and the facts about the machine that a fault report needs.</summary>
public sealed class showGameCreditScreen : PageScreen
{
    /// <summary>
    /// Turns the stage's scale into a density: a scale of 1.5 gives 1.5 × 96 = 144.
    /// </summary>
    private const float DotsPerUnit = 96;

    /// <summary>
    /// Made once and shared, so it holds text keys and not finished strings; a new credit needs
    /// only a new entry here.
    /// </summary>
    private static readonly (string Icon, TextKey Subject, TextKey Source)[] Credits =
    [
        ("menu_war_room", Texts._credit_icons, Texts._credit_icons_source),
        ("ui_settings", Texts._credit_controls, Texts._credit_controls_source),
        ("menu_united_nations", Texts._credit_flags, Texts._credit_flags_source),
        ("menu_map", Texts._credit_map, Texts._credit_map_source),
        ("ui_edit", Texts._credit_type, Texts._credit_type_source),
        ("ui_language", Texts._credit_names, Texts._credit_names_source),
        ("ui_music", Texts._credit_own, Texts._credit_own_source),
        ("ui_computer", Texts._credit_libraries, Texts._credit_libraries_source),
    ];

    protected override string Title => Texts._credits;

    protected override string Subtitle => Texts._thanks_for_playing;

    protected override Widget Emblem => Badge("menu_credits");

    protected override void OnRefresh() => game.getTokensInformation();

    /// <summary>
    /// The eight credits fill four rows of two, and the grid grows so that the panel of facts sits
    /// below it.
    /// </summary>
    protected override Widget Body() => ScrollOrFill(Column(
        EvenGrid(2, Credits.Select(credit =>
                ListRow(Badge(credit.Icon), Entry(credit.Subject, credit.Source).Grow()).On(Theme.PanelSurface)))
            .Gap(Theme.Gap).Grow(),
        Panel(MachineFacts().Select(Note)).Gap(Theme.Tight)));

    protected override void Back() => Open<showGameStartScreen>();

    /// <summary>
    /// The network entry says only whether the system reports a usable connection, not whether any
    /// server can be reached. The density is written in the current number style with one decimal,
    /// while width and height are plain digits in every language.
    /// </summary>
    private static string[] MachineFacts()
    {
        var (width, height) = (App.Stage.PixelSize.Width, App.Stage.PixelSize.Height);
        return
        [
            Language.Labelled(Texts._about_game, Texts.app_name),
            Language.Labelled(Texts._about_system, RuntimeInformation.OSDescription),
            Language.Labelled(Texts._about_version, Constants.GameVersionNum),
            Language.Labelled(Texts._about_player, game.uID),
            Language.Labelled(Texts._about_screen, Texts._screen_size.With(
                ("width", width.ToString(CultureInfo.InvariantCulture)), ("height", height.ToString(CultureInfo.InvariantCulture)))),
            Language.Labelled(Texts._about_density, NumberStyle.Current.Decimal((decimal)(App.Stage.Scale * DotsPerUnit), 1)),
            Language.Labelled(Texts._about_network, NetworkInterface.GetIsNetworkAvailable() ? Texts._network_up : Texts._network_down),
        ];
    }
}
