namespace Quendar.Core;

// The bounds that the rules keep every value within, and the relations between tables that they keep. Each bound is
// one that a month of play cannot carry a value past: where a rule would go further it stops at the same constant.
public static partial class WorldCheck
{
    /// <summary>The longest game: a month of play from it still counts its turns and news in 32 bits.</summary>
    public const int MostTurns = 1_000_000;

    /// <summary>The most land that a country can hold: every country's, in whichever set of starts is the larger.</summary>
    public static readonly int MostLand = Math.Max(
        CountryId.All.Sum(Map.CountryBaseLand),
        CountryData.RiskMode.Land * Constants.gameTotalCountries);

    private const int FirstTechPosition = 19;
    private const int LastTechPosition = 62;
    private const int FirstOutsidePowerPosition = 50;
    private const int LastOutsidePowerPosition = 54;
    private const int ReservesPosition = 3;
    private const int FirstUnitPosition = 6;
    private const int LastUnitPosition = 18;

    /// <summary>The places of the vector that count people.</summary>
    private static readonly int[] PeoplePositions = [1, 2, 5];

    /// <summary>What the rules keep of the whole game: each value within its bound, and each relation between tables.</summary>
    private static IEnumerable<string> Bounds(GameStateData state, Dictionary<int, Country> countries, Dictionary<int, Relation[]> relations,
        Func<int, bool> isStanding) =>
        CountryBounds(state)
            .Concat(Holders(relations, isStanding))
            .Concat(SeatMarks(state, countries, isStanding))
            .Concat(Tables(state, countries, isStanding))
            .Concat(Parameters(state));

    private static IEnumerable<string> CountryBounds(GameStateData state)
    {
        foreach (var (index, row) in state.tblCountry.Index())
        {
            var vector = row._PlayerData;
            if (row._Land > MostLand)
                yield return $"tblCountry[{index}]._Land is {row._Land}, more than all the land there is";
            if (row._Score < 0)
                yield return $"tblCountry[{index}]._Score is {row._Score}";
            if (row._Rank is < 0 or > Constants.gameTotalCountries)
                yield return $"tblCountry[{index}]._Rank is {row._Rank}, which is no rank";
            if (vector[Country.TurnPassPosition] is < 1 or > MostTurns)
                yield return $"tblCountry[{index}]._PlayerData[{Country.TurnPassPosition}] is {vector[Country.TurnPassPosition]}, which is no turn";
            foreach (var position in PeoplePositions)
            {
                if (vector[position] > Country.MostPeople)
                    yield return $"tblCountry[{index}]._PlayerData[{position}] is {vector[position]}, more than {Country.MostPeople}";
            }
            for (var position = FirstUnitPosition; position <= LastUnitPosition; position++)
            {
                if (vector[position] > Country.MostUnits)
                    yield return $"tblCountry[{index}]._PlayerData[{position}] is {vector[position]}, more than {Country.MostUnits}";
            }
            if (vector[ReservesPosition] > Country.MostUnits)
                yield return $"tblCountry[{index}]._PlayerData[{ReservesPosition}] is {vector[ReservesPosition]}, more than {Country.MostUnits}";
            for (var position = FirstTechPosition; position <= Math.Min(LastTechPosition, vector.Length - 1); position++)
            {
                var most = position is >= FirstOutsidePowerPosition and <= LastOutsidePowerPosition ? (long)Relation.Alliance : Country.MostUnits;
                if (vector[position] > most)
                    yield return $"tblCountry[{index}]._PlayerData[{position}] is {vector[position]}, more than {most}";
            }
        }
    }

    /// <summary>
    /// A fallen country has one fate, written into every row: each row's cell of it is its own cell. A country that has
    /// fallen governs nothing, so whatever it had conquered has passed on with it.
    /// </summary>
    private static IEnumerable<string> Holders(Dictionary<int, Relation[]> relations, Func<int, bool> isStanding)
    {
        foreach (var id in CountryId.All)
        {
            if (isStanding(id))
                continue;
            var fate = relations[id][id];
            foreach (var other in CountryId.All)
            {
                if (relations[other][id] != fate)
                    yield return $"country {id} has fallen as {(int)fate}, but the row of country {other} holds {(int)relations[other][id]}";
            }
        }
    }

    /// <summary>
    /// Each seat marks one country, and only seats that the game has: a single game's player is seat 1, a hot-seat game's
    /// seats are those of its seat row, and an online game's seats are numbered from 1 without a gap.
    /// </summary>
    private static IEnumerable<string> SeatMarks(GameStateData state, Dictionary<int, Country> countries, Func<int, bool> isStanding)
    {
        var marked = new int[MostSeats + 1];
        foreach (var (id, country) in countries.Where(country => country.Value.IsPlayer is >= 1 and <= MostSeats))
        {
            if (marked[country.IsPlayer] != 0)
                yield return $"countries {marked[country.IsPlayer]} and {id} are both marked seat {country.IsPlayer}";
            marked[country.IsPlayer] = id;
        }

        var seats = marked.Skip(1).TakeWhile(id => id != 0).Count();
        if (seats == 0)
            yield return "no country is marked seat 1";
        if (marked.Skip(seats + 1).Any(id => id != 0))
            yield return $"a seat after seat {seats + 1} is marked, but seat {seats + 1} is not";

        if (state.tblHotSeatPlayers is [var row])
        {
            if (row._playersPlaying != seats)
                yield return $"tblHotSeatPlayers holds {row._playersPlaying} seats, but {seats} countries are marked";
            foreach (var (seat, record) in row.Seats.Index().Skip(1).Take(Math.Min(row._playersPlaying, MostSeats)))
            {
                if (record._playerCountry != marked[seat])
                    yield return $"tblHotSeatPlayers gives seat {seat} country {record._playerCountry}, but country {marked[seat]} is marked";
            }
            if (row._playerTurn is >= 1 and <= MostSeats && row.Seats[row._playerTurn] is { _playerStatus: 0 } onTurn
                && CountryId.IsCountry(onTurn._playerCountry) && !isStanding(onTurn._playerCountry))
                yield return $"seat {row._playerTurn} waits to move, but its country {onTurn._playerCountry} has fallen";
        }
    }

    /// <summary>
    /// The first fault of a world's game against the seats of its record, in words; null if they agree. The record's seats
    /// are the game's marked countries, in order, and a seat that waits to move has a country that stands.
    /// </summary>
    /// <param name="countryOfSeat">The record's country of each seat, from seat 1; its length is the number of seats.</param>
    /// <param name="seatOnTurn">The seat that waits to move, 1 to the number of seats, or 0 for none.</param>
    public static string? SeatFault(GameStateData state, IReadOnlyList<int> countryOfSeat, int seatOnTurn)
    {
        if (SeatsOf(state) != countryOfSeat.Count)
            return $"the game marks {SeatsOf(state)} seats, and the world has {countryOfSeat.Count}";
        foreach (var (index, country) in countryOfSeat.Index())
        {
            if (state.tblCountry.FindLast(row => row._IsPlayer == index + 1)?._PlayerID != country)
                return $"seat {index + 1} is country {country} in the world, but not in its game";
        }
        if (seatOnTurn >= 1 && state.tblRelations.Find(row => row._RPlayerID == countryOfSeat[seatOnTurn - 1]) is { } relations
            && relations._RelationsCountryData[countryOfSeat[seatOnTurn - 1]] != Relation.Self)
            return $"seat {seatOnTurn} waits to move, but its country {countryOfSeat[seatOnTurn - 1]} has fallen";
        return null;
    }

    /// <summary>The seats that the game's countries are marked with, from 1 on; 0 if seat 1 is not marked.</summary>
    public static int SeatsOf(GameStateData state)
    {
        var seats = 0;
        while (seats < MostSeats && state.tblCountry.Any(row => row._PlayerID != 0 && row._IsPlayer == seats + 1))
            seats++;
        return seats;
    }

    private static IEnumerable<string> Tables(GameStateData state, Dictionary<int, Country> countries, Func<int, bool> isStanding)
    {
        var turn = countries[CountryId.All[0]].TurnPass;
        // The ranking is drawn up at the end of each month, so the first month alone has none.
        if (turn == 1 && state.tblPower.Count != 0)
            yield return $"tblPower holds {state.tblPower.Count} rows before the first month is played";
        if (turn > 1 && state.tblPower.Count == 0)
            yield return $"tblPower is empty on turn {turn}";
        foreach (var (index, row) in state.tblPower.Index())
        {
            if (row._PLand > MostLand || row._PCivilians > Country.MostPeople || row._PRebels > Country.MostPeople)
                yield return $"tblPower[{index}] holds a figure larger than the rules allow";
        }

        if (!HoldsEachCountryOnce(state.tblRegion.Select(row => row._countryID), 0))
            yield return "tblRegion does not put each country in one region";
        foreach (var (index, row) in state.tblRegion.Index().Where(row => row.Item._regionID is < 1 or > Kelvra_Handler.WholeContinent))
            yield return $"tblRegion[{index}] puts country {row._countryID} in region {row._regionID}, which does not exist";

        var resolutions = Cleared(ref heldSet);
        foreach (var row in state.tblUnitedNationsResolutions)
            resolutions.Add(row._resolutionID);
        foreach (var (index, row) in state.tblUnitedNationsVotes.Index().Where(row => !resolutions.Contains(row.Item._resolutionID)))
            yield return $"tblUnitedNationsVotes[{index}] is a vote on resolution {row._resolutionID}, which does not exist";

        foreach (var (index, row) in state.tblLosers.Index().Where(row => CountryId.IsCountry(row.Item._LoserID) && isStanding(row.Item._LoserID)))
            yield return $"tblLosers[{index}] holds country {row._LoserID}, which stands";

        foreach (var row in state.tblBorders)
        {
            if (row._BorderData.Length == BorderRow.Length && MarksOddNeighbour(new BorderRow(row._BorderData)))
                yield return $"tblBorders of country {row._CID} marks a neighbour with neither 0 nor 1";
        }
    }

    private static bool MarksOddNeighbour(BorderRow border)
    {
        foreach (var other in CountryId.All)
        {
            if (border[other].Neighbour is not (0 or 1))
                return true;
        }
        return false;
    }

    /// <summary>The mode parameters: each within what the menus and the rules set.</summary>
    private static IEnumerable<string> Parameters(GameStateData state)
    {
        if (state.tblSandbox is not [var row])
            yield break;
        var custom = new CustomParameters();
        custom.Read(row._sandData);
        if (custom.Profile is < 0 or > ComputerProfile.Warlike)
            yield return $"tblSandbox holds computer profile {custom.Profile}, which does not exist";
        foreach (var number in (int[])[CustomParameters.DefenceShareNumber, CustomParameters.EconomyShareNumber, CustomParameters.TechnologyShareNumber,
            CustomParameters.DiplomacyShareNumber, CustomParameters.EspionageShareNumber])
        {
            if (custom[number] is < 0 or > CustomParameters.MostShare)
                yield return $"tblSandbox holds a budget share of {custom[number]} per cent";
        }
        if (!Enum.IsDefined(custom.UnlimitedMoney))
            yield return $"tblSandbox holds unlimited money of kind {(int)custom.UnlimitedMoney}";
        if (custom.RemoveWmd is < 0 or > CustomParameters.Removed || custom.RemoveUnitedNations < 0)
            yield return $"tblSandbox holds removals {custom.RemoveWmd} and {custom.RemoveUnitedNations}";
        if (custom.UfoCountry != 0 && !CountryId.IsCountry(custom.UfoCountry))
            yield return $"tblSandbox gives the aliens country {custom.UfoCountry}";
        if (custom.Approval is not (>= 0 and <= GameModes.FullApproval or CustomParameters.ElectionLost))
            yield return $"tblSandbox holds an approval of {custom.Approval}";
        if (custom.TermLeft is < 0 or > Constants.electionTermTurns)
            yield return $"tblSandbox holds a term of {custom.TermLeft} turns";
    }
}
