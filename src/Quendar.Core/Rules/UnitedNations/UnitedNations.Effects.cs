/*
 * Carries out a resolution that has passed. The vote calls CarryOut with a plain country id, which
 * picks the effect by type: shifting relations, collecting aid, starting a rebellion, removing
 * warheads or freeing a conquered country. The effects change stored countries and the relation
 * rows shared through game, so the vote reloads the player afterwards. Aid and rebellion also
 * return an amount, which the vote keeps in the resolution; the other types give 0.
 */
namespace Quendar.Core;

// What a resolution does as it passes. An arms embargo and a call for spies act later, for as long as they are in force.
public static partial class UnitedNations
{
    /// <summary>The level of a warhead technology that gives no weapon.</summary>
    private const int DisarmedLevel = 1;

    /// <summary>Changes how the target and one other country see each other. A fallen country's row stays as it is.</summary>
    public static void unRelationsUpdate(int targetCountryID, int countryAction, ResolutionType resolutionTypeGet)
    {
        Shift(game.RelationsZ, countryAction, targetCountryID);
        Shift(game.RelationsY, targetCountryID, countryAction);

        void Shift(RowSlot<Relation> row, int id, int other)
        {
            row.Load(id);
            // A country's entry for itself is Self unless it has fallen, so this check is made
            // separately for each of the two rows.
            if (row[id] != Relation.Self)
                return;
            row[other] = RelationAfter(resolutionTypeGet, row[other]);
            row.Store();
        }
    }

    /// <summary>Returns the aid that was sent or the civilians who rebelled.</summary>
    private static long CarryOut(ResolutionType type, int target)
    {
        switch (type)
        {
            case ResolutionType.LowerRelations or ResolutionType.MakePeace or ResolutionType.Attack or ResolutionType.BanTrade:
                updateCountryRelations(type, target);
                break;
            case ResolutionType.EconomicAid:
                return sendMoneyAid(Country.Of(target));
            case ResolutionType.TryLeader:
                return StirRebellion(Country.Of(target));
            case ResolutionType.Disarm:
                var country = Country.Of(target);
                LoseWarheads(country);
                country.Store();
                break;
            case ResolutionType.GiveFreedom:
                SetFree(target);
                break;
        }

        return 0;
    }

    private static void updateCountryRelations(ResolutionType type, int target)
    {
        // The target is skipped because its entry for itself marks whether it has fallen and is
        // not a relation to shift.
        foreach (var id in CountryId.All.Where(id => id != target))
            unRelationsUpdate(target, id, type);
    }

    /// <summary>
    /// Levels outside the listed ranges stay put: Alliance survives all four types, and War changes
    /// only under MakePeace. BanTrade drops straight to Tense, however good the relation was.
    /// </summary>
    private static Relation RelationAfter(ResolutionType type, Relation level) => (type, level) switch
    {
        (ResolutionType.LowerRelations, >= Relation.Hostile and <= Relation.Friendly) => level - 1,
        (ResolutionType.MakePeace, >= Relation.War and <= Relation.Neutral) => level + 1,
        (ResolutionType.Attack, Relation.CeaseFire or Relation.Hostile) => Relation.War,
        (ResolutionType.Attack, >= Relation.Tense and <= Relation.Neutral) => level - 2,
        (ResolutionType.BanTrade, >= Relation.Cool and <= Relation.Peace) => Relation.Tense,
        _ => level,
    };

    private static int sendMoneyAid(Country target)
    {
        game.RelationsZ.Load(target.PlayerID);
        game.actualTurnNumber = target.TurnPass;
        var total = 0;
        // This query is lazy and reads RelationsZ while the loop runs, so the target's row must
        // stay loaded until the loop ends.
        var friends = CountryId.All.Where(id => game.RelationsZ[id] is >= Relation.Warm and <= Relation.Alliance);
        foreach (var donor in friends.Select(Country.Of))
        {
            var aid = DonationOf(donor.Money);
            if (aid == 0)
                continue;

            donor.Money -= aid;
            donor.Store();
            total += aid;
            var figures = new DiplomacyData(MoneySent: aid);
            game.addDiplomacyNews(donor.PlayerID, target.PlayerID, DiplomacyAction.SendMoney, Relation.None, figures);
        }

        target.AddMoney(total);
        target.Store();
        return total;
    }

    /// <summary>
    /// Hundreds are counted in whole numbers before the percentage applies: 5,099 gives 50 * 17 =
    /// 850, unless the cap is lower. Up to 100 gives nothing.
    /// </summary>
    private static int DonationOf(int money)
    {
        var percent = money switch { <= 100 => 0, <= 500 => 5, <= 1000 => 10, <= 5000 => 13, <= 10_000 => 17, _ => 20 };
        return Math.Min(money / 100 * percent, Constants.maxAidPackageCanBe);
    }

    /// <summary>
    /// Moves about 20 to 30 per cent of the civilians to the rebels, keeping their sum. Dividing
    /// first means fewer than 100 civilians yield none.
    /// </summary>
    private static long StirRebellion(Country target)
    {
        var rebels = Functions.generateNum(30, 20) * (target.Civilians / 100);
        target.Civilians -= rebels;
        target.Rebels += rebels;
        target.Store();
        return rebels;
    }

    /// <summary>
    /// Changes only the object in memory; the caller must store it.
    /// </summary>
    private static void LoseWarheads(Country country) =>
        country.TechNuclearWarHead = country.TechBiologicalWarHead = country.TechChemicalWarHead = DisarmedLevel;

    private static void SetFree(int freedId)
    {
        game.RelationsY.Load(freedId);
        var ownerId = game.RelationsY[freedId].Owner;
        // No owner means the country is not conquered, so there is nobody to free it from.
        if (ownerId == 0)
            return;

        var (owner, freed) = (Country.Of(ownerId), Country.Of(freedId));
        Independence.Restart(owner, freed, Independence.CiviliansToHandOver(owner, freedId));
        // Comes after the restart, so the freed country begins at the disarmed level whatever the
        // restart set.
        LoseWarheads(freed);
        owner.Store();
        freed.Store();
        Independence.Recognise(game.RelationsT, ownerId, freedId);
    }
}
