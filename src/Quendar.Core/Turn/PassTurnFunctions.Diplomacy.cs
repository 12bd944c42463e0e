namespace Quendar.Core;

// Diplomacy that takes effect during a country's monthly update.
public static partial class PassTurnFunctions
{
    private const int AllyActsFromRoll = 25;

    /// <summary>
    /// Carries out an action and writes its news, unless the two have had dealings this turn already. Works through T and Y:
    /// a caller that holds the actor in X reloads it afterwards.
    /// </summary>
    public static void RelationsUpdateSent(int cIDT, int cIDY, DiplomacyAction action, DiplomacyData request = default)
    {
        if (cIDT == cIDY || game.db.checkRelationsNews(cIDT, cIDY) > 0)
            return;

        game.RelationsY.Load(cIDY);
        var before = Map.markRelationsByTargetID(cIDT);
        if (before < Relation.War || (action == DiplomacyAction.DeclareWar && before == Relation.War))
            return;

        var outcome = Diplomacy.RelationsUpdate(cIDT, cIDY, action, request, Player.IsSeated(cIDY));
        game.addDiplomacyNews(cIDT, cIDY, action, before, outcome);
    }

    /// <summary>
    /// X's allies may turn against its first enemy. Neither <paramref name="PlayerID"/> nor a person is made to.
    /// </summary>
    public static void alliesGoingToWar(int PlayerID)
    {
        var enemyId = Map.selectTargetCountryByRelationsX(Relation.None, Relation.CeaseFire);
        if (enemyId == 0)
            return;

        game.RelationsZ.Load(enemyId);
        for (var id = 1; id < Database.RowLength; id++)
        {
            var willing = Dice.Roll(100) >= AllyActsFromRoll;
            if (!willing || game.RelationsX[id] != Relation.Alliance || id == PlayerID || verifyHumanPlayer(id))
                continue;

            if (game.RelationsZ[id] is >= Relation.Neutral and <= Relation.Peace)
                RelationsUpdateSent(id, enemyId, DiplomacyAction.SourRelations);
            else if (game.RelationsZ[id] is >= Relation.CeaseFire and <= Relation.Cool)
                RelationsUpdateSent(id, enemyId, DiplomacyAction.DeclareWar);
        }
    }

    /// <summary>
    /// Counts down the aid lent to <paramref name="cc"/> in the lender's countdowns, which are loaded as X's.
    /// The force stays for as long as the receiver is at war.
    /// </summary>
    public static void militaryAidCheck(int playerCheck, int cc)
    {
        const int due = 1;
        var monthsLeft = Math.Max(0, game.RelationsOpX[cc] - 1);
        if (monthsLeft == due)
        {
            game.RelationsZ.Load(cc);
            monthsLeft = Map.CountriesAtWar(game.RelationsZ.Data) > 0 ? due + 1 : 0;
            if (monthsLeft == 0)
                bringBackForcesMilitaryAid(playerCheck, cc);
        }

        game.RelationsOpX[cc] = monthsLeft;
        game.RelationsOpX.Store();
    }

    /// <summary>Returns what is left of the lent force. Reloads the lender into X, so the caller must have stored it.</summary>
    public static void bringBackForcesMilitaryAid(int pCID, int tCID)
    {
        game.X.Load(pCID);
        game.Y.Load(tCID);
        MilitaryAid.Transfer(game.Y, game.X, MilitaryAid.Package);
        game.X.Load(pCID);
        game.addDiplomacyNews(pCID, tCID, DiplomacyAction.RecallForces, Relation.None);
    }
}
