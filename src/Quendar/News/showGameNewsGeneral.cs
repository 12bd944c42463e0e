/*
 * Lists the general news recorded for the player's own country, under a header with its flag and
 * name. The count, the header and the records all use PlayerCountry.PlayerID, so they rely on the
 * player's country that the base class loads on showing and on refresh.
 */
namespace Quendar;

/// <summary>What happened in the player's own country this month: chance events, rebel raids and world missions.</summary>
public sealed class showGameNewsGeneral : NewsScreen<GameNewsGeneralData>
{
    protected override Area Area => Area.GeneralNews;

    protected override string Title => Texts._multiplayer519;

    protected override float ContentWidth => Theme.NarrowContent;

    protected override Widget Above => Row(
            Flag(PlayerCountry.PlayerID),
            Captioned(Texts._multiplayer518, Name(Map.CountryText(PlayerCountry.PlayerID))))
        .Padded(new Insets(Theme.Roomy, Theme.Tight));

    protected override bool HasNews => game.db.checkGeneralNews(PlayerCountry.PlayerID) > 0;

    protected override IEnumerable<GameNewsGeneralData> Records() =>
        game.db.getGeneralNewsID(PlayerCountry.PlayerID).Select(news =>
            new GameNewsGeneralData(News.generalNewsImage(news._NewsType), News.generalNewsText(news._NewsType, news._NewsData)));

    protected override Widget UpdateUI(GameNewsGeneralData data)
    {
        // Only the first line break splits: "A\nB\nC" gives the name "A" and one text "B\nC".
        // Without a break there is just the name.
        var lines = data.TxtNews.Split('\n', 2);
        var story = Column([Name(lines[0]), .. lines.Skip(1).Select(Text)]).Gap(Theme.Hair);
        return ListRow(Badge(data.ImgType, Theme.LargePortrait), story.Grow()).Gap(Theme.Roomy);
    }
}
