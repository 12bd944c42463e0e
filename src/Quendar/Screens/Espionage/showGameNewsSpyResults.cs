/*
 * Shows the report of one spy mission, either the player's own or one read from a news record.
 * Both public entries go through Show, which sets the outcome, the record and the investigation in
 * one step. Whether there is a record then decides the wording, the buttons, the sides and the way
 * back. OnShown picks the sound and animation from the outcome, and OnRefresh loads the defender
 * into game.Y for the intelligence pages. Investigate stores its finding and refreshes, so the
 * same report is drawn again with more known.
 */
namespace Quendar;

/// <summary>The report of a mission: the player's own, or one against the player, whose sender may be investigated.</summary>
public sealed class showGameNewsSpyResults : ReportScreen
{
    private SpyOutcome outcome = new(0, 0, SpyResult.None, new());
    private TblSpyNews? news;
    private SpyInvestigation? investigation;
    private string animation = Animations.NoNews;

    protected override Area Area => Area.SpyReport;

    protected override string Title => Texts._spy_news_title;

    protected override string Subtitle => News.CheckSpyType(Spy.FirstForm(outcome.SpyIndex));

    protected override string Announcement => Language.Spoken(Title, ResultsText);

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions =>
    [
        backToNews
            ? PlainButton(Texts._news, Open<menuSelectNews>, "menu_news")
            : GameMenuButton(),
    ];

    protected override Widget Picture => Animation(animation);

    protected override IEnumerable<Widget?> Story => [Verdict(), ShowsIntelligence ? Text(ResultsText) : null];

    /// <summary>
    /// The results text appears once: here by itself, or in Story when the intelligence pages take
    /// this place.
    /// </summary>
    protected override IEnumerable<Widget?> Figures =>
    [
        Sides(),
        ShowsIntelligence ? IntelligencePages.Of(Told.SpyIndex, game.Y) : Name(ResultsText).Centred().Padded(Theme.Roomy),
        investigation is null ? null : FindingRow(investigation),
    ];

    /// <summary>
    /// One investigation per report: once there is a finding, the button is gone.
    /// </summary>
    protected override IEnumerable<Widget?> Buttons =>
    [
        news is { } record && investigation is null && SpyInvestigation.IsOffered
            ? GoldButton(Texts._new_update5, () => Investigate(record), "spy_investigate")
            : null,
    ];

    private bool backToNews => news is not null;

    /// <summary>What a satellite sees is told as military intelligence.</summary>
    private SpyOutcome Told => outcome.SpyIndex == SpyResult.SatelliteView && !backToNews
        ? outcome with { SpyIndex = SpyResult.MilitaryIntelligence }
        : outcome;

    private string ResultsText => backToNews ? News.GetSpyText3ByOP(Told) : News.GetSpyText1ByOP(Told);

    /// <summary>
    /// Asks about Told rather than outcome, so the player's own SatelliteView is looked up as
    /// MilitaryIntelligence.
    /// </summary>
    private bool ShowsIntelligence => !backToNews && IntelligencePages.Has(Told.SpyIndex);

    public static void ShowOwnMission(SpyOutcome outcome) => Show(outcome, null);

    /// <summary>Shows a mission against the player.</summary>
    public static void ShowNews(TblSpyNews record) => Show(SpyOutcome.Of(record), record);

    protected override void OnShown()
    {
        SoundManager.PlaySoundThread(Sound.getSpySoundByOP(outcome.SpyIndex), looping: false);
        animation = Animations.GetSpyGifByOP_Large(outcome.SpyIndex);
    }

    protected override void OnRefresh()
    {
        game.getTokensInformation();
        game.Y.Load(outcome.defenderID);
    }

    protected override void Back()
    {
        if (backToNews)
        {
            Open<showGameNewsSpy>();
            return;
        }

        // Only the target is forgotten; the mission stays selected when the spy centre opens
        // again.
        game.targetCountry = 0;
        Open<showGameSpyCenter>();
    }

    /// <summary>
    /// The three fields are set together, so a report never pairs one mission with the record or
    /// finding of another.
    /// </summary>
    private static void Show(SpyOutcome outcome, TblSpyNews? record) =>
        Open<showGameNewsSpyResults>(report => (report.outcome, report.news, report.investigation) = (outcome, record, null));

    private static Row FindingRow(SpyInvestigation result) =>
        Row(Badge("spy_investigate"), Strong(result.Text)).Justified(Align.Center).Padded(Theme.Gap);

    private Row Sides()
    {
        var icon = Spy.CheckSpyImage(Spy.FirstForm(outcome.SpyIndex)) ?? "spyicon";
        // The sender of a mission from the news stands as the rebels, captioned unknown, until an
        // investigation succeeds. A failed one leaves it so.
        return backToNews && investigation is not { investigateSpySuccess: true }
            ? Versus(CountryId.Rebels, icon, outcome.defenderID, Texts._unknown)
            : Versus(outcome.attackerID, icon, outcome.defenderID);
    }

    private Label Verdict()
    {
        // Success is the sender's, so for a mission against the player it is bad news: a success
        // gives the "suffered" headline with isGood false. A record whose attacker is also its
        // defender is judged like the player's own mission.
        var succeeded = Spy.IsSuccess(outcome.SpyIndex);
        return backToNews && outcome.attackerID != outcome.defenderID
            ? Headline(succeeded ? Texts._spy_suffered : Texts._spy_foiled, isGood: !succeeded)
            : Headline(News.CheckSpyNewsStatus(Spy.FirstForm(outcome.SpyIndex)), succeeded);
    }

    private void Investigate(TblSpyNews record)
    {
        SoundManager.StopSound();
        investigation = SpyInvestigation.Of(record);
        Refresh();
    }
}
