namespace Quendar;

/// <summary>The month's operations and battles, all over the continent. Each one with figures opens its report.</summary>
public sealed class showGameNewsWar : NewsScreen<GameNewsWarData>
{
    protected override Area Area => Area.WarNews;

    protected override string Title => Texts._war_news_title;

    protected override bool HasNews => game.db.countWarNews() > 0;

    protected override bool KeepsScroll => IsBackFromReport;

    /// <summary>Lets the reader go on down the list from where a report was opened.</summary>
    internal bool IsBackFromReport { get; set; }

    protected override void OnShown()
    {
        base.OnShown();
        IsBackFromReport = false;
        if (HasNews)
            Adverts.callForAds();
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        game.getZombiesData();
    }

    protected override IEnumerable<GameNewsWarData> Records() => GameNewsWarData.OfTheMonth();

    protected override Widget UpdateUI(GameNewsWarData data)
    {
        var war = data.Event;
        var row = ListRow(
            Icon(data.AttackerPortrait, Theme.LargeIcon),
            Icon(War.warOperationTypeImage(war.WarType), Theme.RowIcon),
            Icon(data.DefenderPortrait, Theme.LargeIcon),
            Text(data.Text).Padded(new Insets(Theme.Tight, 0)).Grow(),
            war.HasReport ? Strong(Texts._spy_read_report).Tinted(Theme.Accent) : null);
        return war.HasReport ? Clickable(row, () => showGameNewsWarResults.ShowNews(war)) : row;
    }
}
