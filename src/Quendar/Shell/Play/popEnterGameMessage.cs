/*
 * Presents the briefing for the player's country and then gives way to the map. OnRefresh composes
 * the briefing that the title, the figures and the tiles are drawn from. OnShown prepares the turn
 * and may lead straight on to the end screen or to a ballot. The close button and Back both open
 * the main screen.
 */
namespace Quendar;

/// <summary>The briefing that stands between the news, or a game just entered, and the map.</summary>
public sealed class popEnterGameMessage : ReportScreen
{
    private const int CountsInARow = 3;

    /// <summary>
    /// Null until OnRefresh has run, so Title, Figures and Counts must not be read before it.
    /// </summary>
    private Briefing briefing = null!;

    protected override string Title => briefing.Title;

    protected override string Subtitle => DateLine;

    protected override Widget Emblem => Badge(GameModes.selectedGameModeImage(PlayerCountry.Mode));

    protected override bool HasBackButton => false;

    protected override string Announcement => Layer.Speech;

    protected override Widget Picture => Spotlight(Portrait(PlayerCountry.PlayerID, Theme.HeroPortrait));

    protected override IEnumerable<Widget?> Story =>
    [
        Row(Flag(PlayerCountry.PlayerID), Heading(Map.CountryText(PlayerCountry.PlayerID))).Justified(Align.Center),
    ];

    /// <summary>
    /// A part with nothing to say yields null in place of a widget. Lines that carry a count appear
    /// only as tiles under the heading, so without a heading they are not shown; lines without a
    /// count become rows of advice.
    /// </summary>
    protected override IEnumerable<Widget?> Figures =>
    [
        briefing.Situation.Count == 0
            ? null
            : Advice(
                GameModes.selectedGameModeImage(PlayerCountry.Mode),
                Column(briefing.Situation.Select(line => Strong(line).Tinted(Theme.Accent))).Gap(Theme.Hair)),
        briefing.Heading is { } heading ? Column(Heading(heading), Grid(CountsInARow, Counts).Grow()).Padded(Spaced) : null,
        .. briefing.Lines.Where(line => line.Count is null).Select(line => Advice(line.Icon, Text(line.Text))),
        briefing.VoteCall is { } call ? Advice("menu_united_nations", Strong(call).Tinted(Theme.Accent)) : null,
    ];

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._close, Back, "menu_map")];

    /// <summary>
    /// Keeps one entry for each line: counts of 4, none and 0 give a tile, null and a tile.
    /// </summary>
    private IEnumerable<Widget?> Counts =>
        briefing.Lines.Select(line => line.Count is { } count ? CountTile(line, count) : null);

    private static Insets Spaced => new(0, Theme.Tight);

    protected override void OnShown()
    {
        // Adverts are asked for only when neither the end of the game nor an election claims the
        // screen, and not on the first turn.
        var step = Briefing.Prepare();
        if (step == BriefingStep.GameOver)
            Open<showGameEnd>();
        else if (step == BriefingStep.Election)
            popActionInformation.OpenBallot();
        else if (!Briefing.IsFirstTurn)
            Adverts.callForAds();
    }

    protected override void OnRefresh() => briefing = Briefing.Compose();

    protected override void Back() => Open<showGameMainScreen>();

    private static Row CountTile(BriefingLine line, int count) =>
        StatTile(line.Icon, line.Text, $"{count}").On(count > 0 ? Theme.NoticedSurface : Theme.WellSurface);

    private static Row Advice(string icon, Widget text) => Row(Badge(icon, Theme.ControlHeight), text.Grow()).Padded(Spaced);
}
