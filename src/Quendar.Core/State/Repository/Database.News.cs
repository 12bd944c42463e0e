/*
 * Stores the economy, relations, spy, war and general news of the game in progress, and finds or
 * counts them by country, by pair of countries or by id. The add methods append a record as it is,
 * so its id must be set beforehand. A method that returns a list builds a new one around the
 * stored records: changing the list leaves the table alone, while changing a record does not. The
 * `readyPassTurn` methods remove news by turn or all at once, and the deletions here remove chosen
 * records.
 */
namespace Quendar.Core;

// The five news lists. Each list's argument-less "count" gives its highest id, from which new records are numbered.
public sealed partial class Database
{
    public void addEconomyNews(TblEconomyNews record) => State.tblEconomyNews.Add(record);
    /// <summary>
    /// With ids 2 and 5 left in the table this gives 5, not 2, so the number after it is free even
    /// when records have been deleted. An empty table gives 0.
    /// </summary>
    public int countEconomyNews() => State.tblEconomyNews.HighestId(news => news._EconomyNewsID);

    public List<TblEconomyNews> getEconomyNews() =>
        [.. State.tblEconomyNews.Where(news => news._EconomyNewsID > 0).OrderBy(news => news._EconomyPlayerID)];

    public int countEconomyNewsByCountryID(int countryID) => getEconomyNewsByCountryID(countryID).Count;

    /// <summary>
    /// Rows come in the order they were added, unlike `getEconomyNews`, which groups them by
    /// country.
    /// </summary>
    public List<TblEconomyNews> getEconomyNewsByCountryID(int countryID) =>
        State.tblEconomyNews.FindAll(news => news._EconomyPlayerID == countryID);

    public void addRelationsNews(TblRelationsNews record) => State.tblRelationsNews.Add(record);
    /// <summary>
    /// The event must still be in the table: once its turn's news has been removed, the update
    /// throws `KeyNotFoundException`.
    /// </summary>
    public void updateRelationsNews(TblRelationsNews record) => State.tblRelationsNews.Replace(news => news._RelationsID, record);
    public int countRelationsNews() => State.tblRelationsNews.HighestId(news => news._RelationsID);
    public TblRelationsNews? getRelationsNewsID(int id) => State.tblRelationsNews.WithKey(news => news._RelationsID, id);

    /// <summary>Events between the two, in either direction.</summary>
    public int checkRelationsNews(int countryA, int countryB) =>
        State.tblRelationsNews.Count(news => Between(news._PrimaryRPlayerID, news._TargetRPlayerID, countryA, countryB));

    /// <summary>
    /// One test covers both sides, so an event is counted once even if the country stands on each
    /// of them.
    /// </summary>
    public int checkRelationsNewsByCountryID(int countryID) => getRelationsNewsByCountryID(countryID).Count;

    /// <summary>Events aimed at the country.</summary>
    public int checkPlayerRelationsNews(int countryID) =>
        State.tblRelationsNews.Count(news => news._TargetRPlayerID == countryID);

    /// <summary>
    /// The sort is stable, so events with the same primary country keep their table order.
    /// </summary>
    public List<TblRelationsNews> getRelationsNews() =>
        [.. State.tblRelationsNews.Where(news => news._RelationsID > 0).OrderBy(news => news._PrimaryRPlayerID)];

    /// <summary>Events with the country on either side.</summary>
    public List<TblRelationsNews> getRelationsNewsByCountryID(int countryID) =>
        State.tblRelationsNews.FindAll(news => news._TargetRPlayerID == countryID || news._PrimaryRPlayerID == countryID);

    /// <summary>Removes the prisoner offers between the two that still wait for an answer.</summary>
    public void DeletePendingPoWNews(int countryA, int countryB) => State.tblRelationsNews.RemoveAll(news =>
        Between(news._PrimaryRPlayerID, news._TargetRPlayerID, countryA, countryB)
        && news._RelationsOP is DiplomacyAction.PrisonerRelease or DiplomacyAction.PrisonerRansom
        && news._RelationsData is [_, Answer.PrisonerOfferAwaited, ..]);

    public void addSpyNews(TblSpyNews record) => State.tblSpyNews.Add(record);
    public int countSpyNews() => State.tblSpyNews.HighestId(news => news._SpyID);
    public TblSpyNews? getSpyNewsID(int id) => State.tblSpyNews.WithKey(news => news._SpyID, id);
    /// <summary>
    /// Matches the target alone; missions where the country is only the primary side are left out.
    /// </summary>
    public List<TblSpyNews> getSpyNews(int targetID) => State.tblSpyNews.FindAll(news => news._TargetSPlayerID == targetID);
    public int checkSpyNews(int targetID) => getSpyNews(targetID).Count;
    /// <summary>
    /// An id that no record has removes nothing and raises no error.
    /// </summary>
    public void deleteAfterSpyInvestigation(int id) => State.tblSpyNews.RemoveAll(news => news._SpyID == id);

    /// <summary>Missions between the two, in either direction.</summary>
    public int checkSpyNewsAction(int countryA, int countryB) =>
        State.tblSpyNews.Count(news => Between(news._PrimarySPlayerID, news._TargetSPlayerID, countryA, countryB));

    public void addWarNews(TblWarNews record) => State.tblWarNews.Add(record);
    public int countWarNews() => State.tblWarNews.HighestId(news => news._WarID);
    public TblWarNews? getWarNewsID(int id) => State.tblWarNews.WithKey(news => news._WarID, id);
    /// <summary>
    /// Counts full-scale attacks together with all other operations, which the two counts for a
    /// pair below keep apart.
    /// </summary>
    public int countWarNewsPlayer(int targetID) => State.tblWarNews.Count(news => news._TargetWPlayerID == targetID);

    public List<TblWarNews> getWarNews() =>
        [.. State.tblWarNews.Where(news => news._WarID > 0).OrderBy(news => news._PrimaryWPlayerID)];

    /// <summary>Full-scale battles between the two, in either direction.</summary>
    public int countTotalWarNews(int countryA, int countryB) => State.tblWarNews.Count(news =>
        news._WarType == WarOperation.FullScaleAttack
        && Between(news._PrimaryWPlayerID, news._TargetWPlayerID, countryA, countryB));

    /// <summary>All other operations, in this direction only.</summary>
    public int countAttackNews(int attackerID, int targetID) => State.tblWarNews.Count(news =>
        news._WarType != WarOperation.FullScaleAttack
        && news._PrimaryWPlayerID == attackerID && news._TargetWPlayerID == targetID);

    public void addGeneralNews(TblGeneralNews record) => State.tblGeneralNews.Add(record);
    public int countGeneralNews() => State.tblGeneralNews.HighestId(news => news._NewsID);
    public int checkGeneralNews(int countryID) => getGeneralNewsID(countryID).Count;

    public List<TblGeneralNews> getGeneralNewsID(int countryID) =>
        State.tblGeneralNews.FindAll(news => news._NewsCountryID == countryID);

    /// <summary>
    /// For countries 3 and 8, a record from 3 to 8 and one from 8 to 3 both match, while one from 3
    /// to 5 does not.
    /// </summary>
    private static bool Between(int primary, int target, int countryA, int countryB) =>
        (primary == countryA && target == countryB) || (primary == countryB && target == countryA);
}
