/*
 * Turns events of the game into news records and hands them to db, one kind of record for each of
 * economy, spying, war, diplomacy and general news, plus the lines of the power ranking. Apart
 * from the ranking, an adder takes its table's count plus one as the new id, so the count has to
 * be read before the record goes in. Diplomacy news can also be rewritten later under its id, and
 * both paths build the record in RelationsNews.
 */
namespace Quendar.Core;

// Each adder numbers its record, stamps it with actualTurnNumber, and writes nothing for a country id of 0 or less.
public sealed partial class Kelvra_Handler
{
    public void addEconomyNews(int countryId, EconomyNewsType type, int unitType, int totalPrice, int unitsBought, int supplier)
    {
        if (countryId <= 0)
            return;
        // The id follows from the table's size: an empty table gives 1, one with 4 records gives
        // 5. Ids therefore stay unique only while records are not removed singly.
        db.addEconomyNews(new()
        {
            _EconomyNewsID = db.countEconomyNews() + 1,
            _EconomyPlayerID = countryId,
            _EconomyType = type,
            _EconomyUnitType = unitType,
            _EconomyTotalPrice = totalPrice,
            _EconomyUnitsBought = unitsBought,
            _EconomySupplier = supplier,
            _EconomyTurnNumber = actualTurnNumber,
        });
    }

    public void addSpyNews(int attackerId, int defenderId, SpyMission mission, SpyResult result, string packedFigures)
    {
        // Only the attacker is tested; a defender id of 0 is still written.
        if (attackerId <= 0)
            return;
        db.addSpyNews(new()
        {
            _SpyID = db.countSpyNews() + 1,
            _PrimarySPlayerID = attackerId,
            _TargetSPlayerID = defenderId,
            _SpyOP = mission,
            _SpyOPData = result,
            _SpyArray = packedFigures,
            _SpyTurnNumber = actualTurnNumber,
        });
    }

    /// <summary>
    /// The battleData array goes into the record without being copied here, so callers should not
    /// reuse it for another battle.
    /// </summary>
    public void addWarNews(int attackerId, int defenderId, WarOperation operation, int win, int status, long[] battleData)
    {
        if (attackerId <= 0)
            return;
        db.addWarNews(new()
        {
            _WarID = db.countWarNews() + 1,
            _PrimaryWPlayerID = attackerId,
            _TargetWPlayerID = defenderId,
            _WarType = operation,
            _WarWin = win,
            _WarStatus = status,
            _WarBattleData = battleData,
            _WarTurnNumber = actualTurnNumber,
        });
    }

    /// <summary>
    /// Calls that leave out the data land here, and the default value is packed into the int array
    /// that the record stores.
    /// </summary>
    public void addDiplomacyNews(
        int primaryId, int targetId, DiplomacyAction action, Relation before, DiplomacyData data = default) =>
        addDiplomacyNews(primaryId, targetId, action, before, data.ToPayload());

    public void addDiplomacyNews(int primaryId, int targetId, DiplomacyAction action, Relation before, int[] data)
    {
        if (primaryId <= 0)
            return;
        var newsId = db.countRelationsNews() + 1;
        db.addRelationsNews(RelationsNews(newsId, primaryId, targetId, action, before, data, actualTurnNumber));
    }

    /// <summary>
    /// Has no guard on the ids and does not stamp the current turn: the caller passes the turn
    /// number, so an edited record can keep the turn it was first written in.
    /// </summary>
    public void updateRelationsNewsByID(
        int newsId, int primaryId, int targetId, DiplomacyAction action, Relation before, int[] data, int turnNumber) =>
        db.updateRelationsNews(RelationsNews(newsId, primaryId, targetId, action, before, data, turnNumber));

    public void addGeneralNews(int countryId, GeneralNewsType type, int data)
    {
        if (countryId <= 0)
            return;
        db.addGeneralNews(new()
        {
            _NewsID = db.countGeneralNews() + 1,
            _NewsCountryID = countryId,
            _NewsType = type,
            _NewsData = data,
            _NewsTurnNumber = actualTurnNumber,
        });
    }

    /// <summary>Appends a line of the power ranking, which has neither id nor stamp.</summary>
    public void addPowerData(int countryId, int land, long civilians, long rebels, int conquered)
    {
        if (countryId <= 0)
            return;
        // No earlier line of the same country is looked for, so a second call hands over a second
        // line.
        db.addPower(new()
        {
            _PPlayerID = countryId,
            _PLand = land,
            _PCivilians = civilians,
            _PRebels = rebels,
            _PConquered = conquered,
        });
    }

    /// <summary>
    /// The turn is a parameter because adding passes actualTurnNumber while updating passes the
    /// caller's own.
    /// </summary>
    private static TblRelationsNews RelationsNews(
        int newsId, int primaryId, int targetId, DiplomacyAction action, Relation before, int[] data, int turnNumber) => new()
        {
            _RelationsID = newsId,
            _PrimaryRPlayerID = primaryId,
            _TargetRPlayerID = targetId,
            _RelationsOP = action,
            _RelationsBeforeOP = before,
            _RelationsData = data,
            _RelationsTurnNumber = turnNumber,
        };
}
