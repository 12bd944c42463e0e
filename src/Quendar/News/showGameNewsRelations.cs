/*
 * Lists diplomatic events for a region or one country and leads to the proposals that can be
 * answered. Pressing a leader, or the player's own button, reopens the list for that country
 * through ShowNewsOf. Answering opens the proposal card by record id, and isAnswering carries the
 * wish to keep the scroll position over to the next showing.
 */
namespace Quendar;

/// <summary>The month's diplomatic events, of a region or of one country, with the proposals that wait for the player.</summary>
public sealed class showGameNewsRelations : RegionalNewsScreen<showGameNewsRelations, GameNewsRelationsData>
{
    /// <summary>
    /// Set when a proposal is opened and cleared at the next showing, so it holds for one return
    /// only.
    /// </summary>
    private bool isAnswering;

    protected override Area Area => Area.RelationsNews;

    /// <summary>The player comes back from a proposal to the row that was left.</summary>
    protected override bool KeepsScroll => isAnswering;

    protected override string Title => Texts._relations_news_title;

    /// <summary>
    /// Outside the one-country view the count takes no region. A region without rows can therefore
    /// still count as having news, and then keeps the plain list instead of the quiet animation.
    /// </summary>
    protected override bool HasNews =>
        (IsOneCountry ? game.db.checkRelationsNewsByCountryID(game.DCountryID) : game.db.countRelationsNews()) > 0;

    protected override IEnumerable<Widget?> Actions
    {
        get
        {
            var id = PlayerCountry.PlayerID;
            return
            [
                .. base.Actions,
                PlainButton(Map.CountryText(id), () => ShowNewsOf(id), Map.CountryImageSprite(id))
                    .Spoken(Texts._our_diplomatic_news),
            ];
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        isAnswering = false;
        // Asked afresh here, since the base class keeps its own answer private; with nothing to
        // report no advert is called for.
        if (HasNews)
            Adverts.callForAds();
    }

    protected override IEnumerable<GameNewsRelationsData> Records() =>
        IsOneCountry ? RelationsNews.OfCountry(game.DCountryID) : RelationsNews.OfRegion(game.selectedRegionDone);

    protected override Widget UpdateUI(GameNewsRelationsData data) => ListRow(
        Row(
            DiplomacyParts.LeaderButton(data.PrimaryPlayerID, () => ShowNewsOf(data.PrimaryPlayerID)),
            Icon(DiplomacyParts.IconOf(data.Action), Theme.RowIcon),
            DiplomacyParts.LeaderButton(data.TargetPlayerID, () => ShowNewsOf(data.TargetPlayerID)))
            .Padded(new Insets(0, 0, Theme.Tight, 0)),
        Column(Text(data.Text), data.Question is { } question ? Strong(question).Tinted(Theme.Accent) : null).Gap(0).Grow(),
        data.CanAnswer
            ? GoodButton(Texts._diplomacy_answer, () => OpenProposal(data.RelationsID))
            : DiplomacyParts.VerdictLabel(data.Verdict));

    private void OpenProposal(int newsId)
    {
        isAnswering = true;
        // The card finds its proposal by newID, so the id is handed over as part of opening it.
        Open<menuSelectDiplomacyNews>(menu => menu.newID = newsId);
    }
}
