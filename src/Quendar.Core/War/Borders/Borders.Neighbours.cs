namespace Quendar.Core;

// The neighbour flags of border rows: towards whom forces can be moved and attacks launched over land.
public static partial class Borders
{
    /// <summary>By country id. An island is given its own cell.</summary>
    private static readonly int[][] LandNeighbours =
    [
        [],
        [29, 32, 33, 35, 38, 51], // 1 Algeria
        [12, 13, 37, 53], // 2 Angola
        [5, 38, 39, 50], // 3 Benin
        [37, 46, 53, 54], // 4 Botswana
        [3, 14, 23, 32, 38, 50], // 5 Burkina Faso
        [12, 40, 49], // 6 Burundi
        [7], // 7 Cabo Verde
        [9, 10, 13, 17, 21, 39], // 8 Cameroon
        [8, 10, 12, 13, 47, 48], // 9 Central African Republic
        [8, 9, 29, 38, 39, 48], // 10 Chad
        [11], // 11 Comoros
        [2, 6, 9, 13, 40, 47, 49, 52, 53], // 12 Democratic Republic of the Congo
        [2, 8, 9, 12, 21], // 13 Republic of the Congo
        [5, 23, 24, 28, 32], // 14 Ivory Coast
        [18, 20, 45], // 15 Djibouti
        [29, 48], // 16 Egypt
        [8, 21], // 17 Equatorial Guinea
        [15, 20, 48], // 18 Eritrea
        [36, 46], // 19 Eswatini
        [15, 18, 26, 45, 47, 48], // 20 Ethiopia
        [8, 13, 17], // 21 Gabon
        [42], // 22 Gambia
        [5, 14, 50], // 23 Ghana
        [14, 25, 28, 32, 42, 44], // 24 Guinea
        [24, 42], // 25 Guinea-Bissau
        [20, 45, 47, 49, 52], // 26 Kenya
        [46], // 27 Lesotho
        [14, 24, 44], // 28 Liberia
        [1, 10, 16, 38, 48, 51], // 29 Libya
        [30], // 30 Madagascar
        [36, 49, 53], // 31 Malawi
        [1, 5, 14, 24, 33, 38, 42], // 32 Mali
        [1, 32, 35, 42], // 33 Mauritania
        [34], // 34 Mauritius
        [1, 33], // 35 Morocco
        [19, 31, 46, 49, 53, 54], // 36 Mozambique
        [2, 4, 46, 53], // 37 Namibia
        [1, 3, 5, 10, 29, 32, 39], // 38 Niger
        [3, 8, 10, 38], // 39 Nigeria
        [6, 12, 49, 52], // 40 Rwanda
        [41], // 41 Sao Tome and Principe
        [22, 24, 25, 32, 33], // 42 Senegal
        [43], // 43 Seychelles
        [24, 28], // 44 Sierra Leone
        [15, 20, 26], // 45 Somalia
        [4, 19, 27, 36, 37, 54], // 46 South Africa
        [9, 12, 20, 26, 48, 52], // 47 South Sudan
        [9, 10, 16, 18, 20, 29, 47], // 48 Sudan
        [6, 12, 26, 31, 36, 40, 52, 53], // 49 Tanzania
        [3, 5, 23], // 50 Togo
        [1, 29], // 51 Tunisia
        [12, 26, 40, 47, 49], // 52 Uganda
        [2, 4, 12, 31, 36, 37, 49, 54], // 53 Zambia
        [4, 36, 46, 53], // 54 Zimbabwe
    ];

    /// <summary>The border row that a country starts a game with: its neighbours flagged, and no forces.</summary>
    public static BorderRow StartingRow(int countryId)
    {
        var row = BorderRow.Empty();
        BordersOwnershipUpdate(countryId, 0, row);
        return row;
    }

    /// <summary>Flags in a row the neighbours of two countries. An id that is no country adds nothing.</summary>
    public static void BordersOwnershipUpdate(int CountryID, int NewOwnerShip, BorderRow row)
    {
        FlagNeighbours(row, CountryID);
        FlagNeighbours(row, NewOwnerShip);
    }

    /// <summary>
    /// Rebuilds the flags of a country's stored row from its own neighbours and those of its conquests.
    /// A border that holds forces keeps its flag.
    /// </summary>
    public static void fixBordersData(int countryId)
    {
        if (game.db.getBorderDataByPlayerID(countryId) is not { } borders
            || game.db.getRelationsDataID(countryId) is not { } relations)
            return;

        var row = new BorderRow(borders._BorderData);
        for (var id = 0; id < Database.RowLength; id++)
        {
            if (!row[id].HasForces)
                row[id].Neighbour = 0;
        }

        FlagNeighbours(row, countryId);
        for (var id = 0; id < Database.RowLength; id++)
        {
            if (relations._RelationsCountryData[id].Owner != countryId)
                continue;
            row[id].Neighbour = 1;
            FlagNeighbours(row, id, except: countryId);
        }
    }

    /// <summary>Repairs every country's row, if a month or a lost country has asked for that since the last repair.</summary>
    public static void RepairIfNeeded()
    {
        if (!game.activateBordersFix)
            return;

        game.activateBordersFix = false;
        foreach (var id in CountryId.All)
            fixBordersData(id);
    }

    private static void FlagNeighbours(BorderRow row, int countryId, int except = 0)
    {
        if (!CountryId.IsCountry(countryId))
            return;

        foreach (var neighbour in LandNeighbours[countryId])
        {
            if (neighbour != except)
                row[neighbour].Neighbour = 1;
        }
    }
}
