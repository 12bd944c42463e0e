namespace Quendar.Core;

// The month's one missile strike, which fires the whole stock at a country that X is at war with.
public static partial class PassTurnWarsStart
{
    /// <summary>An army with no more troops than this, and no more reserves, is a weak one.</summary>
    private const int WeakArmy = 100_000;

    private const int MostWarsInHand = 2;

    /// <summary>The worst warhead first, each with the toll among the country's own people that calls for it.</summary>
    private static readonly (WarOperation Strike, int Toll)[] Escalation =
    [
        (WarOperation.NuclearMissiles, Constants.ChanceToFireBalissticNuclear),
        (WarOperation.BiologicalMissiles, Constants.ChanceToFireBalissticBiological),
        (WarOperation.ChemicalMissiles, Constants.ChanceToFireBalissticChemicals),
    ];

    private static void ConsiderMissiles()
    {
        var id = game.X.PlayerID;
        var wars = Map.CountriesAtWarX();
        if (game.X.BallisticMissiles < 1 || wars < 1 || game.RelationsX[id] != Relation.Self || game.X.Civilians < 1)
            return;

        var strike = ChooseStrike(wars);
        if (strike == WarOperation.None)
            return;

        var target = Map.selectRandomTargetCountryX(id, Relation.None, Relation.CeaseFire, id);
        if (target < 1)
            return;

        game.Y.Load(target);
        if (!strike.IsInGame || strike.DefenceOf(game.Y) is not null)
            strike = WarOperation.ConventionalMissiles;
        game.WarBallisticCID[target] = game.X.BallisticMissiles;
        WarOperationSent(strike, target);
    }

    private static WarOperation ChooseStrike(int wars)
    {
        var fires = Dice.Chance(Constants.ChanceToFireBalissticInCaseOfWar);
        if (Revenge() is { } revenge)
            return revenge;
        if (!fires)
            return WarOperation.None;

        var wasHit = game.WarBallisticCID[game.X.PlayerID] > 0;
        return wasHit || IsWeakOrStretched(wars) ? BestWarhead() : WarOperation.ConventionalMissiles;
    }

    /// <summary>The dead are counted in hundreds but the tolls in people, so no real war gets this far.</summary>
    private static WarOperation? Revenge()
    {
        var atStart = Map.CountryBaseCivilians(game.X.BaseId);
        var hundredsLost = (atStart - game.X.Civilians) / 100;
        foreach (var (strike, toll) in Escalation)
        {
            if (hundredsLost >= toll * (atStart / 100) && strike.WeaponLacking(game.X) is null)
                return strike;
        }

        return null;
    }

    private static bool IsWeakOrStretched(int wars) =>
        game.X is { Reserves: <= WeakArmy, Troops: <= WeakArmy } or { Ships: < 1, Submarines: < 1, AircraftCarriers: < 1 }
        || wars > MostWarsInHand;

    private static WarOperation BestWarhead() => Escalation
        .Select(step => step.Strike)
        .FirstOrDefault(strike => strike.WeaponLacking(game.X) is null, WarOperation.ConventionalMissiles);
}
