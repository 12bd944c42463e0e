/*
 * Builds the lists that the war room shows: the operations of a window, the sizes of missile salvo
 * and the borders where a country has something at stake. Operations come from a fixed table,
 * filtered by the game's options, finished technologies and any invasion under way. Both the
 * operations and the borders load shared game rows before reading them, and leave those rows
 * loaded afterwards.
 */
namespace Quendar.Core;

// What the war room's menus and views list.
public static partial class WarRoom
{
    /// <summary>
    /// Filtering keeps this order, so it is also the order in which a window's operations are
    /// returned. A window without an entry gives an empty list.
    /// </summary>
    private static readonly Dictionary<WarWindow, WarOperation[]> Operations = new()
    {
        [WarWindow.Attacks] =
        [
            WarOperation.ArtilleryBarrage, WarOperation.SeekAndDestroy, WarOperation.NavalAttack, WarOperation.DeepSea,
            WarOperation.Blackjack, WarOperation.StealthAttack, WarOperation.StormAtSea, WarOperation.CommandoAttack,
            WarOperation.CyberAttack, WarOperation.AttackRebels, WarOperation.Hurricane, WarOperation.SeaInvasion,
            WarOperation.EndSeaInvasion, WarOperation.BombArmy, WarOperation.BombIndustry, WarOperation.BombCities,
            WarOperation.BombWarheads, WarOperation.DroneSwarm,
        ],
        [WarWindow.Missiles] =
        [
            WarOperation.ConventionalMissiles, WarOperation.MissilesOnTroops, WarOperation.ChemicalMissiles,
            WarOperation.BiologicalMissiles, WarOperation.NuclearMissiles,
        ],
        [WarWindow.Movements] =
        [
            WarOperation.DeployAll, WarOperation.DeployTroops, WarOperation.Deploy10Percent, WarOperation.Deploy25Percent,
            WarOperation.Deploy50Percent, WarOperation.Deploy75Percent, WarOperation.Deploy90Percent, WarOperation.RecallAll,
            WarOperation.Recall10Percent, WarOperation.Recall25Percent, WarOperation.Recall50Percent,
            WarOperation.Recall75Percent, WarOperation.RecallFromAllBorders,
        ],
    };

    /// <summary>
    /// Must stay in ascending order, because the selection stops at the first number above the
    /// stock. A stock of 120 gives 5, 10, 25, 50 and 100; a stock of 4 gives none.
    /// </summary>
    private static readonly int[] Salvoes =
        [5, 10, 25, 50, 100, 200, 300, 400, 500, 750, 1000, 1500, 2000, 3000, 4000, 5000, 7500, 10_000];

    /// <summary>The operations of a window that the player may choose. Forces and targets are checked only on sending.</summary>
    public static IReadOnlyList<WarOperation> OperationsOffered(WarWindow window)
    {
        // The playing country comes first, since its id picks the rows loaded below and its
        // technologies decide what is offered.
        game.getPlayingCountryData();
        game.getTokensInformation();
        game.getSandboxInformation();
        game.InvadeX.Load(game.X.PlayerID);
        game.RelationsX.Load(game.X.PlayerID);
        return [.. Operations.GetValueOrDefault(window, []).Where(IsOffered)];
    }

    /// <summary>The round numbers of missiles that a stock covers. The whole stock can always be chosen besides.</summary>
    public static IEnumerable<int> SalvoesOffered(int stock) => Salvoes.TakeWhile(quantity => quantity <= stock);

    /// <summary>A country's forces towards each standing country that it borders or is invading, in id order.</summary>
    public static IReadOnlyList<GameBordersData> BordersOf(int countryId)
    {
        // This replaces the border and invasion rows in shared state. After a call for another
        // country they describe that country, until they are loaded again.
        game.BordersX.Load(countryId);
        game.InvadeX.Load(countryId);
        game.RelationsZ.Load(countryId);
        // An Id of 0 in any of the three rows gives an empty list instead of one built from part
        // of the data.
        if (game.BordersX.Id == 0 || game.InvadeX.Id == 0 || game.RelationsZ.Id == 0)
            return [];

        // A country across the sea is listed while its invasion mark is 1, even though it is no
        // neighbour. Relations ranked above Alliance drop a country from the list in either case.
        return
        [
            .. CountryId.All
                .Where(id => (game.BordersX[id].IsNeighbour || game.InvadeX[id] == 1) && game.RelationsZ[id] <= Relation.Alliance)
                .Select(id => new GameBordersData(id, game.BordersX[id])),
        ];
    }

    /// <summary>
    /// Starting and ending a sea invasion are never offered together: a count of 0 gives the first,
    /// a higher one the second, and both need the technology. Other operations without a switch or
    /// a needed weapon, such as the movements, are always offered.
    /// </summary>
    private static bool IsOffered(WarOperation operation) => operation switch
    {
        WarOperation.SeaInvasion => game.X.TechSeaInvasionOption > 0 && Map.CountriesAtWarWithSeaInvasionX() == 0,
        WarOperation.EndSeaInvasion => game.X.TechSeaInvasionOption > 0 && Map.CountriesAtWarWithSeaInvasionX() > 0,
        _ => operation.IsInGame && operation.WeaponLacking(game.X) is null,
    };
}
