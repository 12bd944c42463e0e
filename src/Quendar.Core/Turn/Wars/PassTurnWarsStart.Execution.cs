namespace Quendar.Core;

// Carrying out what a computer country has decided on.
public static partial class PassTurnWarsStart
{
    /// <summary>
    /// Sends one operation of X, which must be loaded with its relations row, and stores and reports what comes of it.
    /// A missile strike fires the whole stock.
    /// </summary>
    /// <param name="operation">An attack.</param>
    /// <param name="targetCountry">X itself for an attack on its rebels, and otherwise another country.</param>
    public static void WarOperationSent(WarOperation operation, int targetCountry)
    {
        var attackerId = game.X.PlayerID;
        if (targetCountry < 1 || attackerId < 1 || !game.CheckActivePlayer[attackerId])
            return;
        if (targetCountry == attackerId && operation != WarOperation.AttackRebels)
            return;

        game.Y.Load(targetCountry);
        game.RelationsY.Load(targetCountry);
        var report = Strike.Carry(operation, game.X.BallisticMissiles);
        Strike.MarkTarget();
        if (report.targetCountryFrame > 0)
            AnnounceWar(targetCountry, report.targetCountryFrame);
        if (game.Y.Civilians == 0 && report.CiviliansLostY > 0)
            Strike.LoseTarget();
        if (operation.IsAtrocity && Strike.Outrage(report) is > 0 and var levels)
        {
            if (game.db.checkRelationsNews(attackerId, targetCountry) == 0)
                AnnounceWar(attackerId, targetCountry);
            Diplomacy.quickLowerRelations(attackerId, levels);
        }

        if (game.db.countAttackNews(attackerId, targetCountry) == 0)
            Strike.Publish(operation, report, report.ToWarData());
    }

    private static void AnnounceWar(int countryId, int enemyId) =>
        game.addDiplomacyNews(countryId, enemyId, DiplomacyAction.DeclareWar, Relation.None);
}
