/*
 * Carries out the embargo and the two demands, which change relations between other countries as
 * well as the player's own. CarryOut calls them once the player is in X and the target in Y. Rally
 * picks the allies that follow, Impose changes one pair of countries and reports it, and the
 * number moved goes back in ThreatenData.
 */
namespace Quendar.Core;

// The actions that move third countries. Each outcome counts the countries that were moved.
public static partial class PlayerDiplomacy
{
    private const int ChanceToStopAttacking = 33;

    private static DiplomacyData Embargo(int targetId)
    {
        Impose(game.X.PlayerID, targetId, Relation.Tense, DiplomacyAction.SourRelations, default);
        // The player's own step is not counted, so the result is 0 when no ally follows.
        var allies = Rally(targetId, Relation.Cool, Relation.Friendly, Relation.Tense, DiplomacyAction.SourRelations);
        return new(ThreatenData: allies);
    }

    private static DiplomacyData CallAlliesToWar(int targetId)
    {
        // Allies already at war with the target lie below the lower bound, so they are neither
        // counted nor scored again.
        var allies = Rally(targetId, Relation.CeaseFire, Relation.Warm, Relation.War, DiplomacyAction.DeclareWar);
        game.X.AddScore(allies * Constants.ScoreDemandDeclareWar);
        game.X.Store();
        return new(ThreatenData: allies);
    }

    /// <summary>
    /// The player's allies whose level with the target lies within the bounds drop to a new one. Returns how many.
    /// </summary>
    private static int Rally(int targetId, Relation lowest, Relation highest, Relation newLevel, DiplomacyAction reportedAs)
    {
        var rallied = 0;
        foreach (var allyId in CountryId.All.Where(id => game.RelationsX[id] == Relation.Alliance))
        {
            game.RelationsZ.Load(allyId);
            // The count rises before the news is written: the first ally's record carries 1, the
            // second's 2.
            if (game.RelationsZ[targetId] >= lowest && game.RelationsZ[targetId] <= highest)
                Impose(allyId, targetId, newLevel, reportedAs, new(ThreatenData: ++rallied));
        }

        return rallied;
    }

    private static DiplomacyData DemandCeaseFires(int targetId)
    {
        var player = game.X;
        // Against a target of equal or greater power no dice are thrown.
        var heeded = game.Y.Power < player.Power && Dice.Chance(ChanceToStopAttacking);
        // The price is paid even when the demand is ignored.
        player.Money -= Constants.DemandStopAttackingCost;
        player.AddScore(heeded ? Constants.ScoreDemandStopAttacking : 0);
        player.Store();

        DiplomacyData outcome = default;
        game.RelationsYY.Load(targetId);
        // A demand that was ignored lets no enemy through, and the outcome stays at zeros.
        foreach (var enemyId in CountryId.All.Where(id => heeded && game.RelationsYY[id] == Relation.War))
        {
            outcome = new(CeaseFireData: Answer.CeaseFireGranted, ThreatenData: outcome.ThreatenData + 1);
            Impose(targetId, enemyId, Relation.CeaseFire, DiplomacyAction.CeaseFire, outcome);
        }

        return outcome;
    }

    private static void Impose(int actorId, int targetId, Relation level, DiplomacyAction reportedAs, DiplomacyData data)
    {
        Diplomacy.quickUpdateRelations(actorId, targetId, level);
        game.addDiplomacyNews(actorId, targetId, reportedAs, Relation.None, data);
    }
}
