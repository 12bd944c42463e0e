namespace Quendar.Core;

/// <summary>The steps of bringing a fallen country back, shared by players, the computer and the United Nations.</summary>
public static class Independence
{
    private static readonly Tech[] StartingTechs =
    [
        Tech.Education, Tech.Agriculture, Tech.Science, Tech.Industry, Tech.Welfare, Tech.MilitaryIndustry,
        Tech.Troops, Tech.APCs, Tech.Tanks, Tech.AntiAir, Tech.Artillery, Tech.Jets, Tech.Helicopters, Tech.UAVs,
        Tech.Ships, Tech.Submarines, Tech.Espionage, Tech.CounterEspionage,
    ];

    private static readonly Tech[] LostTechs =
    [
        Tech.Energy, Tech.Robotics, Tech.Space, Tech.ArmyUpkeep, Tech.Banks, Tech.SeaInvasion, Tech.NuclearWarHead,
        Tech.BiologicalWarHead, Tech.ChemicalWarHead, Tech.Robots, Tech.AircraftCarriers, Tech.Ballistic, Tech.AntiBallistic,
    ];

    /// <summary>Whether the owner has the money and the forces that a new state starts with.</summary>
    public static bool CanEquip(Country owner) => owner is
    {
        Troops: >= Constants.TotalGiveIndependenceTroops,
        APCs: >= Constants.TotalGiveIndependenceAPCs,
        Money: >= Constants.TotalGiveIndependenceMoney,
    };

    public static bool CanRebuild(Country builder) => builder is
    {
        Troops: >= Constants.ReviveCountryTroops,
        APCs: >= Constants.ReviveCountryAPCs,
        Tanks: >= Constants.ReviveCountryTanks,
        Artillery: >= Constants.ReviveCountryArtillery,
        Civilians: >= Constants.ReviveCountryCivilians,
        Money: >= Constants.ReviveCountryMoney,
    };

    /// <summary>The owner pays for the new state and hands over its people. Stores neither country.</summary>
    public static void Free(Country owner, Country freed)
    {
        owner.Money -= Constants.TotalGiveIndependenceMoney;
        owner.Troops -= Constants.TotalGiveIndependenceTroops;
        owner.APCs -= Constants.TotalGiveIndependenceAPCs;
        Restart(owner, freed, CiviliansToHandOver(owner, freed.PlayerID));
        WinGoodwill(owner, freed);
    }

    /// <summary>The builder pays for, equips and settles a country that was left empty. Stores neither country.</summary>
    public static void Rebuild(Country builder, Country rebuilt)
    {
        builder.Money -= Constants.ReviveCountryMoney;
        builder.Troops -= Constants.ReviveCountryTroops;
        builder.APCs -= Constants.ReviveCountryAPCs;
        builder.Tanks -= Constants.ReviveCountryTanks;
        builder.Artillery -= Constants.ReviveCountryArtillery;
        Restart(builder, rebuilt, Constants.ReviveCountryCivilians);
        rebuilt.Money = Constants.RevivedCountryGetMoney;
        rebuilt.Troops = Constants.ReviveCountryTroops;
        rebuilt.APCs = Constants.ReviveCountryAPCs;
        rebuilt.Tanks = Constants.ReviveCountryTanks;
        rebuilt.Artillery = Constants.ReviveCountryArtillery;
        WinGoodwill(builder, rebuilt);
    }

    /// <summary>Most of the freed country's first population, or what a small owner can spare.</summary>
    public static long CiviliansToHandOver(Country owner, int freedId)
    {
        var firstPopulation = Map.CountryBaseCivilians(freedId);
        return owner.Civilians switch
        {
            _ when owner.Civilians > firstPopulation => firstPopulation / 100 * Constants.IndependenceCiviliansStay,
            >= 10_000_000 => 1_000_000,
            >= 5_000_000 => 500_000,
            >= Constants.IndependenceMinimumCiviliansNeed => 100_000,
            _ => 0,
        };
    }

    /// <summary>Moves the people, who take as many of the owner's rebels off its hands, and sets up a small new state.</summary>
    public static void Restart(Country owner, Country freed, long civilians)
    {
        owner.Civilians -= civilians;
        owner.Rebels = Math.Max(0, owner.Rebels - civilians);

        foreach (var unit in Unit.All)
            freed[unit] = 0;
        foreach (var tech in StartingTechs)
            freed[tech] = 1;
        foreach (var tech in LostTechs)
            freed[tech] = 0;
        (freed.Civilians, freed.Rebels, freed.Reserves, freed.Score) = (civilians, 0, 0, 0);
        freed.Money = Constants.TotalGiveIndependenceMoney;
        freed.Troops = Constants.TotalGiveIndependenceTroops;
        freed.APCs = Constants.TotalGiveIndependenceAPCs;
    }

    /// <summary>
    /// Makes the freed country its own again, allied with its former owner and on warm terms with the rest.
    /// Leaves the owner's row in <paramref name="ownerRow"/> and the freed country's in Y.
    /// </summary>
    public static void Recognise(RowSlot<Relation> ownerRow, int ownerId, int freedId)
    {
        ownerRow.Load(ownerId);
        game.RelationsY.Load(freedId);
        ownerRow[freedId] = Relation.Alliance;
        game.RelationsY[ownerId] = Relation.Alliance;
        game.RelationsY[freedId] = Relation.Self;
        ownerRow.Store();
        game.RelationsY.Store();
        game.giveIndependence(ownerId, freedId);
    }

    private static void WinGoodwill(Country owner, Country freed)
    {
        foreach (var power in CountryId.OutsidePowers)
        {
            if (owner.RelationsWith(power) < (int)Relation.Alliance)
                owner.RelationsWith(power)++;
            freed.RelationsWith(power) = (int)Relation.Friendly;
        }
    }
}
