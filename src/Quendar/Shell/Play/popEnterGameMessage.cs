namespace Quendar;

/// <summary>The briefing that stands between the news, or a game just entered, and the map.</summary>
public sealed class popEnterGameMessage : ReportScreen
{
    private Briefing briefing = null!;

    protected override string Title => briefing.Title;

    protected override string Subtitle => $"{Texts._GAMEDETX345}: {Functions.showGameDate(game.X.TurnPass)}";

    protected override Widget Emblem => Badge(GameModes.selectedGameModeImage(game.X.Mode));

    protected override bool HasBackButton => false;

    protected override string Announcement => Layer.Speech;

    protected override Widget Picture => Spotlight(Portrait(game.X.PlayerID, Theme.HeroIcon));

    protected override IEnumerable<Widget?> Story =>
    [
        Row(Flag(game.X.PlayerID), Heading(Map.CountryText(game.X.PlayerID)).Grow()),
    ];

    protected override IEnumerable<Widget?> Figures =>
    [
        briefing.Situation.Count == 0
            ? null
            : Column(briefing.Situation.Select(line => Strong(line).Tinted(Theme.Accent))).Gap(Theme.Tight).Padded(Spaced),
        briefing.Heading is { } heading ? Name(heading).Padded(Spaced) : null,
        .. briefing.Lines.Select(LineOf),
        briefing.VoteCall is { } call ? Advice("menu_united_nations", Strong(call).Tinted(Theme.Accent)) : null,
    ];

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._close, Back, "menu_map")];

    private static Insets Spaced => new(0, (Theme.Tight + Theme.Gap) / 2);

    protected override void OnShown()
    {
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

    private static Row LineOf(BriefingLine line) => line.Count is { } count
        ? FigureRow(line.Icon, line.Text, Name($"{count}").Tinted(count == 0 ? Theme.Secondary : Theme.Ink))
        : Advice(line.Icon, Text(line.Text));

    private static Row Advice(string icon, Label text) => Row(Badge(icon, Theme.ControlHeight), text.Grow()).Padded(Spaced);
}
