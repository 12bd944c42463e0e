/*
 * Presents one WarEvent with its picture, sound, story and losses. ShowNews and ShowOwnOperation
 * each set war and backToNews together while the screen opens. From then on backToNews decides the
 * subtitle, the action in the header, the way back, and whether WarReport tells the event as the
 * player's own operation. An own report left by Back or by the menu button clears the order's
 * target; a news report leaves the order alone.
 */
namespace Quendar;

/// <summary>The report of an operation or a battle: one from the war news, or the one that the player has just ordered.</summary>
public sealed class showGameNewsWarResults : ReportScreen
{
    /// <summary>
    /// An empty record keeps the field from being null until one of the two Show methods replaces
    /// it.
    /// </summary>
    private WarEvent war = new(new TblWarNews());
    private bool backToNews;

    protected override Area Area => Area.BattleReport;

    protected override string Title => Texts._war_news_title;

    protected override string Subtitle => backToNews ? DateLine : Texts._GAMEDETX400;

    protected override string Announcement => Language.Spoken(Title, Report.resultsText, Report.Status);

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions =>
    [
        backToNews
            ? PlainButton(Texts._news, Open<menuSelectNews>, "menu_news")
            : GameMenuButton(LeaveFor<menuSelectMain>),
    ];

    protected override Widget Picture => Animation(Animations.GetWarGifByOP_Large(war.WarType, WarWin));

    protected override IEnumerable<Widget?> Story =>
        [Report.Status is { } status ? Headline(status, Report.IsGoodNews) : null, Text(Report.resultsText)];

    protected override IEnumerable<Widget?> Figures =>
    [
        Versus(Side(Report.Sender), War.warOperationTypeImage(war.WarType), Side(Report.Target)),
        .. LossRows(Report),
        Remark("w_ballistic_attack", Report.baliMessage),
        Remark("stat_expenses", Report.DamageMessage),
        Remark("t_international", Report.superpowerMessage),
    ];

    protected override IEnumerable<Widget?> Buttons =>
        [Report.CanRepeat ? GoldButton(Texts._GAMEUPDATE2287, activateButton, "war_attack_rebels") : null];

    /// <summary>
    /// Built anew at each read, so it follows the current values of war and backToNews without
    /// having to be reset.
    /// </summary>
    private WarReport Report => new(war, isOwn: !backToNews);

    /// <summary>
    /// The sound and animation lookups take the outcome as a number: 1 for a win, 0 otherwise.
    /// </summary>
    private int WarWin => war.Figures.WarWin ? 1 : 0;

    public static void ShowNews(WarEvent war) =>
        Open<showGameNewsWarResults>(report => (report.war, report.backToNews) = (war, true));

    public static void ShowOwnOperation(TblWarNews record) =>
        Open<showGameNewsWarResults>(report => (report.war, report.backToNews) = (new WarEvent(record), false));

    protected override void OnShown() => SoundManager.PlaySoundThread(Sound.GetWarSoundByOP(war.WarType, WarWin), looping: false);

    protected override void OnRefresh()
    {
        // The infection is read for the player's game mode, in X, and the report is told from the player's side.
        LoadPlayerCountry();
        game.getTokensInformation();
        game.getZombiesData();
    }

    protected override void Back()
    {
        // The news list is told that it is being reopened from a report; an own operation goes
        // back to the war room instead.
        if (backToNews)
            Open<showGameNewsWar>(list => list.IsBackFromReport = true);
        else
            LeaveFor<showGameWarRoom>();
    }

    private static void LeaveFor<TScreen>()
        where TScreen : Screen, new()
    {
        // Drops the target of the finished operation before the next screen opens, so that it is
        // not carried over into a new order.
        game.WarOrder.ClearTarget();
        Open<TScreen>();
    }

    private static void activateButton()
    {
        // The mission has to be in place before the war room opens, because resendAttack makes
        // that screen send whatever the order holds on its next frame. This path does not go
        // through LeaveFor, so the target is not cleared.
        game.WarOrder.selectedMission = WarOperation.AttackRebels;
        Open<showGameWarRoom>(room => room.resendAttack = true);
    }

    private static Widget Side(ReportSide side) => VersusSide(side.Picture, side.Name, side.Caption);

    /// <summary>
    /// Messages that do not apply are null and give no row.
    /// </summary>
    private static Row? Remark(string icon, string? text) =>
        text is null ? null : Row(Icon(icon, Theme.RowIcon), Text(text).Grow()).Padded(new Insets(Theme.Gap, Theme.Gap));

    /// <summary>
    /// Only null means that this side has no figure on the line, and an empty label then fills its
    /// cell. A loss of 0 still matches the pattern and is shown. The spoken label joins the line
    /// and the side, since the number alone would not tell whose loss it is.
    /// </summary>
    private static Label Cell(ReportLine line, ReportSide side, long? lost) => lost is { } amount
        ? Loss(amount).With(cell => cell.SpokenLabel = Language.Labelled(Language.List([line.Spoken, side.Name]), cell.Text))
        : Name("");

    private static IEnumerable<Widget> LossRows(WarReport report) => report.Lines.Select(line => VersusRow(
        Cell(line, report.Sender, line.AttackerLost), line.Icon, line.Label, Cell(line, report.Target, line.TargetLost)));
}
