namespace Quendar.Core;

/// <summary>The economy news as the player in X reads it.</summary>
public static class EconomyNews
{
    public static IEnumerable<GameNewsEconomyData> OfCountry(int countryId) =>
        game.db.getEconomyNewsByCountryID(countryId).Select(RowOf);

    /// <summary>By buyer. A player needs no telling of their own purchases; a spectator has made none.</summary>
    public static IEnumerable<GameNewsEconomyData> OfRegion(int region)
    {
        var members = Regions.MembersOf(region).ToHashSet();
        if (game.X.Mode != GameMode.Spectator)
            members.Remove(game.X.PlayerID);
        return game.db.getEconomyNews().Where(news => members.Contains(news._EconomyPlayerID)).Select(RowOf);
    }

    private static GameNewsEconomyData RowOf(TblEconomyNews news) => new(
        news._EconomyPlayerID,
        Economy.economyNewsTypeImageSprite(news._EconomyType, news._EconomyUnitType),
        News.EconomyNewsText(
            news._EconomyType, news._EconomyUnitType, news._EconomyUnitsBought, news._EconomySupplier, news._EconomyPlayerID));
}
