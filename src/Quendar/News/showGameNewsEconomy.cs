/*
 * Lists the month's purchases by country, narrowed by the region and country held in game. Each
 * showing also does turn work: after the base class has loaded the player and chosen the music, it
 * either gives way to the reward screen or opens the turn's adverts and checks the borders.
 */
namespace Quendar;

/// <summary>What the countries bought this month. In single play it is the first screen after a turn.</summary>
public sealed class showGameNewsEconomy : RegionalNewsScreen<showGameNewsEconomy, GameNewsEconomyData>
{
    protected override Area Area => Area.EconomyNews;

    protected override string Title => Texts._economy_news;

    protected override bool HasNews =>
        (IsOneCountry ? game.db.countEconomyNewsByCountryID(game.DCountryID) : game.db.countEconomyNews()) > 0;

    protected override void OnShown()
    {
        base.OnShown();
        game.getTokensInformation();
        // The early return matters: when a promotion is due, neither OpenTurn nor RepairIfNeeded
        // runs in this showing.
        if (Promotions.IsDue)
        {
            Adverts.Withdraw();
            Open<showGameNewsReward>();
            return;
        }

        Adverts.OpenTurn();
        Borders.RepairIfNeeded();
    }

    protected override IEnumerable<GameNewsEconomyData> Records() =>
        IsOneCountry ? EconomyNews.OfCountry(game.DCountryID) : EconomyNews.OfRegion(game.selectedRegionDone);

    protected override Widget UpdateUI(GameNewsEconomyData data) => ListRow(
        Icon(Map.CountryLeaderImageSprite(data.CountryID), Theme.LargeIcon),
        Name(Map.CountryText(data.CountryID)).Width(Theme.ActionWidth),
        Badge(data.Icon),
        Text(data.Text).Grow());
}
