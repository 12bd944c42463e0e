namespace Quendar.Core;

// Changes of level that follow from other events, with no price and no dice. Callers rely on the slots they leave loaded.
public static partial class Diplomacy
{
    /// <summary>Sets the level between two countries. Leaves the first one's row in Z and the target's in Y.</summary>
    public static void quickUpdateRelations(int countryIDGet, int targetIDGet, Relation changeTo)
    {
        if (countryIDGet != targetIDGet)
            ChangePair(game.RelationsZ, countryIDGet, game.RelationsY, targetIDGet, _ => changeTo);
    }

    /// <summary>
    /// The world's reaction to an attack from the war room. Works through Z and reloads the attacker's row in X.
    /// </summary>
    public static void lowerRelations(int attackingID, int decreaseBy) =>
        LowerWorld(game.RelationsX, game.RelationsZ, attackingID, decreaseBy);

    /// <summary>The same reaction in the turn pass. Works through YY and ZZ and reloads the attacker's row in X.</summary>
    public static void quickLowerRelations(int attackingID, int decreaseBy) =>
        LowerWorld(game.RelationsYY, game.RelationsZZ, attackingID, decreaseBy);

    /// <summary>
    /// Every populated country warms to the target. Works through YY, ZZ and the country Y, and reloads the target's row in X.
    /// </summary>
    public static void quickImproveRelations(int targetID, int improveBy)
    {
        var (targetRow, otherRow) = (game.RelationsYY, game.RelationsZZ);
        targetRow.Load(targetID);
        foreach (var id in CountryId.All)
        {
            game.Y.Load(id);
            if (id == targetID || game.Y.Civilians <= 0)
                continue;

            otherRow.Load(id);
            var level = Warmed(otherRow[targetID], improveBy);
            if (otherRow.Id == 0 || level == otherRow[targetID])
                continue;

            otherRow[targetID] = level;
            otherRow.Store();
            if (targetRow[id] < Relation.Self)
                targetRow[id] = level;
        }

        targetRow.Store();
        game.RelationsX.Load(targetID);
    }

    /// <summary>Raises one pair, to an alliance at most. Leaves A's row in ZZ and B's in YY.</summary>
    public static void quickImproveRelationsByLevels(int countryA, int countryB, int improveBy) =>
        StepPair(countryA, countryB, level => level.IsLevel ? Raised(level, improveBy) : level);

    /// <summary>Lowers one pair, to war at worst. Leaves A's row in ZZ and B's in YY.</summary>
    public static void quickLowerRelationsByOne(int countryA, int countryB) =>
        StepPair(countryA, countryB, level => level > Relation.War ? level - 1 : level);

    private static void StepPair(int countryA, int countryB, Func<Relation, Relation> step)
    {
        ChangePair(game.RelationsZZ, countryA, game.RelationsYY, countryB, step);
        game.RelationsZZ.Load(countryA);
    }

    private static void ChangePair(
        RowSlot<Relation> rowA, int countryA, RowSlot<Relation> rowB, int countryB, Func<Relation, Relation> change)
    {
        rowA.Load(countryA);
        rowB.Load(countryB);
        if (rowA[countryB] < Relation.Self)
            rowA[countryB] = change(rowA[countryB]);
        if (rowB[countryA] < Relation.Self)
            rowB[countryA] = change(rowB[countryA]);
        rowA.Store();
        rowB.Store();
    }

    private static void LowerWorld(RowSlot<Relation> attackerRow, RowSlot<Relation> otherRow, int attackerId, int decreaseBy)
    {
        attackerRow.Load(attackerId);
        foreach (var id in CountryId.All)
        {
            if (id == attackerId)
                continue;

            otherRow.Load(id);
            if (otherRow.Id == 0)
                continue;

            otherRow[attackerId] -= Map.checkIfCanDecreaseRelations(otherRow[attackerId], decreaseBy);
            attackerRow[id] -= Map.checkIfCanDecreaseRelations(attackerRow[id], decreaseBy);
            otherRow.Store();
        }

        attackerRow.Store();
        game.RelationsX.Load(attackerId);
    }

    /// <summary>Only the steps of 3 and 5 levels end a war.</summary>
    private static Relation Warmed(Relation level, int improveBy) => improveBy switch
    {
        3 or 5 when level.IsLevel => Raised(level, improveBy),
        1 or 2 or 10 when level.IsLevel && level != Relation.War => Raised(level, improveBy),
        _ => level,
    };
}
