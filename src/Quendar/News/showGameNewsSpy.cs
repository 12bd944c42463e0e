/*
 * Lists the spy missions recorded for the player's country, as the raw table records. The whole
 * row is the button: pressing it hands its record to showGameNewsSpyResults, which shows the
 * report.
 */
namespace Quendar;

/// <summary>The month's spy missions against the player's country. Each opens its report.</summary>
public sealed class showGameNewsSpy : NewsScreen<TblSpyNews>
{
    protected override Area Area => Area.SpyNews;

    protected override string Title => Texts._spy_news_title;

    protected override bool HasNews => game.db.checkSpyNews(PlayerCountry.PlayerID) > 0;

    protected override Widget Above => Text(Texts._spy_missions_news).Tinted(Theme.Secondary);

    protected override IEnumerable<TblSpyNews> Records() => game.db.getSpyNews(PlayerCountry.PlayerID);

    /// <summary>
    /// A mission for which CheckSpyImage gives null gets the general spy badge.
    /// </summary>
    protected override Widget UpdateUI(TblSpyNews data) => Clickable(
        ListRow(
            Badge(Spy.CheckSpyImage(data._SpyOPData) ?? "news_spy"),
            Entry(News.GetSpyText2ByOP(data._SpyOPData), News.CheckSpyType(Spy.FirstForm(data._SpyOPData))).Grow(),
            Strong(Texts._spy_read_report).Tinted(Theme.Accent)),
        () => showGameNewsSpyResults.ShowNews(data));
}
