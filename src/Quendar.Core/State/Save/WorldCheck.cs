/*
 * Judges a game through lazy sequences of sentences, one for each fault, of which FirstFault takes
 * the first: a sound game is read to the end, a damaged one only as far as its first fault. The
 * table check comes first and by itself, because the later checks look rows up by country and
 * index arrays by country id. Faults then builds a map of countries and one of relation rows, and
 * hands them to the later checks with a test of which countries stand. Those maps and the sets of
 * ids belong to the thread and are refilled by each check, so a sequence must be read out before
 * the same thread starts another.
 */
namespace Quendar.Core;

/// <summary>
/// Whether a game is a sound world: every table the game reads holds the rows it must, each value lies within what the
/// rules can produce, and every id names a country, a seat or a row that exists. A game from a save file, from a
/// download and from an upload alike goes through it before anything takes it. It reads the game alone and touches
/// no context, so it may run away from the main thread and on the server.
/// </summary>
public static partial class WorldCheck
{
    /// <summary>The most rows any table holds; a long game with every option on holds far fewer.</summary>
    public const int MostRows = 20_000;

    /// <summary>The longest packed list of a spy report.</summary>
    private const int LongestSpyFigures = 256;

    /// <summary>
    /// These limits are inclusive: a vector of 66 numbers and general 24 pass, 67 and 25 do not.
    /// </summary>
    private const int MostSeats = Constants.maxHumanAllowed;
    private const int LongestVector = 66;
    private const int MostGenerals = 24;
    private const int MostBattleFigures = 64;
    private const int FewestAidFigures = 4;
    private const int MostAidFigures = 9;
    private const int FewestModeParameters = 14;
    private const int MostModeParameters = 16;

    /// <summary>Counts that a country carries in its state vector: every one of them is zero or more.</summary>
    private static readonly (int From, int To)[] Counts = [(1, 3), (5, 62), (64, 64)];

    /// <summary>
    /// The fields are looked up once for the process. The row limit goes through this array, so a
    /// public list added to the game's state is held to it with no change here.
    /// </summary>
    private static readonly System.Reflection.FieldInfo[] TableFields = typeof(GameStateData).GetFields();

    /// <summary>
    /// The first fault of the game, by field, in words; null if it is sound. A game with no countries stands for none,
    /// and only its rows' lengths are held to.
    /// </summary>
    public static string? FirstFault(GameStateData state) =>
        (state.tblCountry.Count == 0 ? RowLengths(state) : Faults(state)).FirstOrDefault();

    /// <summary>The turn that a sound game with countries is on: that of each of them.</summary>
    public static int TurnOf(GameStateData state) =>
        (int)state.tblCountry.First(row => row._PlayerID == CountryId.All[0])._PlayerData[Country.TurnPassPosition];

    /// <summary>
    /// Builds the lookups at once but returns the checks unread. The sequence goes on using the
    /// thread's maps, which the next call on this thread empties.
    /// </summary>
    private static IEnumerable<string> Faults(GameStateData state)
    {
        // Everything after the tables looks rows up by country, so it waits for them to be whole.
        var tables = Tables(state).FirstOrDefault();
        // One fault in the tables ends the check: with a country missing or a row too short, the
        // lookups below would throw instead of giving a sentence.
        if (tables is not null)
            return [tables];

        // The tables are whole, so each id is there once. The countries' copies are kept for the thread's next check.
        var (countries, relations, kept) = (Cleared(ref countriesMap), Cleared(ref relationsMap), copies ??= []);
        // The number of countries loaded so far is also the place of the next copy: with two in
        // the map, the third is loaded into kept[2]. The list grows only when a thread meets more
        // countries than before.
        foreach (var row in state.tblCountry)
        {
            // The table check lets one row of id 0 through. It is no country, so it stays out of
            // the map and out of the checks made by country.
            if (row._PlayerID == 0)
                continue;
            if (countries.Count == kept.Count)
                kept.Add(new Country());
            var country = kept[countries.Count];
            // The copy may still hold a country of the last game checked, so it must be loaded
            // before anything reads it.
            country.Load(row);
            countries.Add(row._PlayerID, country);
        }
        foreach (var row in state.tblRelations)
        {
            // The map holds the row's own array, not a copy; the checks only read it.
            if (row._RPlayerID != 0)
                relations.Add(row._RPlayerID, row._RelationsCountryData);
        }
        // A country stands while its own cell in its own row is Self. An id that is not in the map
        // throws, so callers test an id taken from the game with IsCountry first.
        bool IsStanding(int id) => relations[id][id] == Relation.Self;

        // The order matters, since a later check is reached only when those before it found
        // nothing. Countries has by then shown that all are on one turn, so the news can take the
        // turn of the first country for the whole game's: on turn 5 the last month played is 4.
        return Countries(state, countries, IsStanding)
            .Concat(RelationRows(relations, IsStanding))
            .Concat(Fronts(state, IsStanding))
            .Concat(WorldRows(state))
            .Concat(Seats(state))
            .Concat(News(state, lastMonthPlayed: countries[CountryId.All[0]].TurnPass - 1))
            .Concat(Bounds(state, countries, relations, IsStanding));
    }

    /// <summary>
    /// Goes from the cheapest and widest test to the finer ones, and needs no map, so it can run on
    /// a game in any state of damage to its rows.
    /// </summary>
    private static IEnumerable<string> Tables(GameStateData state)
    {
        // The row limit comes before any walk through the rows, so an oversized table costs only
        // the reading of its count. A table of 20,000 rows passes, one of 20,001 does not; a field
        // that is not a list does not match and is passed over.
        foreach (var field in TableFields)
        {
            if (field.GetValue(state) is System.Collections.IList { Count: > MostRows } rows)
                yield return $"{field.Name} holds {rows.Count} rows, more than {MostRows}";
        }

        foreach (var (index, row) in state.tblCountry.Index())
        {
            // Id 0 passes here; how many such rows there may be is settled below, where the ids
            // are counted.
            if (row._PlayerID != 0 && !CountryId.IsCountry(row._PlayerID))
                yield return $"tblCountry[{index}]._PlayerID is {row._PlayerID}, which names no country";
            if (row._PlayerData.Length is < Country.ShortVectorLength or > LongestVector)
                yield return $"tblCountry[{index}]._PlayerData holds {row._PlayerData.Length} numbers, not {Country.ShortVectorLength} to {LongestVector}";
        }

        // An empty ranking is given the full list of countries in place of its own ids, so that it
        // passes. Whether it may be empty on the game's turn is judged in Bounds, once the turn is
        // known.
        var beforeFirstMonth = state.tblPower.Count == 0;
        (string Name, IEnumerable<int> Ids, bool Zero)[] byCountry =
        [
            (nameof(state.tblCountry), state.tblCountry.Select(row => row._PlayerID), true),
            (nameof(state.tblRelations), state.tblRelations.Select(row => row._RPlayerID), true),
            (nameof(state.tblBorders), state.tblBorders.Select(row => row._CID), false),
            (nameof(state.tblRelationsOP), state.tblRelationsOP.Select(row => row._ROPPlayerID), true),
            (nameof(state.tblRelationsActions), state.tblRelationsActions.Select(row => row._RAPlayerID), true),
            (nameof(state.tblSpyOP), state.tblSpyOP.Select(row => row._SOPPlayerID), true),
            (nameof(state.tblWarOP), state.tblWarOP.Select(row => row._WOPPlayerID), true),
            (nameof(state.tblSeaInvade), state.tblSeaInvade.Select(row => row._IPlayerID), true),
            (nameof(state.tblWorldMissions), state.tblWorldMissions.Select(row => row._playerID), false),
            (nameof(state.tblPower), beforeFirstMonth ? CountryId.All : state.tblPower.Select(row => row._PPlayerID), false),
        ];
        // The flag of each entry says whether the table may hold one row of id 0 beside the
        // countries. Where it is false, such a row is a fault.
        foreach (var (name, ids, zero) in byCountry)
        {
            if (!HoldsEachCountryOnce(ids, zero ? 1 : 0))
                yield return $"{name} does not hold each country once";
        }

        // The lengths must be settled here, as later checks index these arrays by country id
        // without looking at their length again.
        foreach (var fault in RowLengths(state))
            yield return fault;
        // The upper and lower lengths both stand for sound files, so the test is a range and not
        // one exact number.
        foreach (var (index, row) in state.tblSandbox.Index().Where(row => row.Item._sandData.Length is < FewestModeParameters or > MostModeParameters))
            yield return $"tblSandbox[{index}]._sandData holds {row._sandData.Length} numbers, not {FewestModeParameters} to {MostModeParameters}";

        // The pattern asks for exactly one row and for its id to be 1, so an empty table fails as
        // well.
        if (state.tblBlockade is not [{ _BPlayerID: 1 }])
            yield return "tblBlockade does not hold its one row";
        // Unlike the blockade, this table may be empty. A single row with an id other than 1 fails
        // just as two rows do.
        if (state.tblZombies is not ([] or [{ _RZombies: 1 }]))
            yield return "tblZombies holds more than its one row";
        if (state.tblSandbox.Any(row => row._sandID != 1) || state.tblSandbox.Count > 1)
            yield return "tblSandbox holds more than its one row";
        if (state.tblHotSeatPlayers is not ([] or [{ _hotSeatID: 1 }]))
            yield return "tblHotSeatPlayers holds more than its one row";
    }

    /// <summary>The rows by country, which hold a number for each country, or six for each on a border.</summary>
    private static IEnumerable<string> RowLengths(GameStateData state)
    {
        // Reads each array as a plain Array, so that rows of numbers and rows of relations go
        // through the same test. The sentence is made only for a row that fails.
        IEnumerable<string> Exactly<T>(string table, List<T> rows, Func<T, Array> cells, string field, int length) =>
            rows.Index()
                .Where(row => cells(row.Item).Length != length)
                .Select(row => $"{table}[{row.Index}].{field} holds {cells(row.Item).Length} numbers, not {length}");

        // Also the whole check of a game without countries, so it may rely on nothing but the rows
        // themselves.
        return Exactly(nameof(state.tblRelations), state.tblRelations, row => row._RelationsCountryData, "_RelationsCountryData", Database.RowLength)
            .Concat(Exactly(nameof(state.tblBorders), state.tblBorders, row => row._BorderData, "_BorderData", BorderRow.Length))
            .Concat(Exactly(nameof(state.tblBlockade), state.tblBlockade, row => row._BlockadeData, "_BlockadeData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblSeaInvade), state.tblSeaInvade, row => row._InvadeData, "_InvadeData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblRelationsOP), state.tblRelationsOP, row => row._RelationsCIDData, "_RelationsCIDData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblRelationsActions), state.tblRelationsActions, row => row._RelationsAIDData, "_RelationsAIDData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblSpyOP), state.tblSpyOP, row => row._SpyCIDData, "_SpyCIDData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblWarOP), state.tblWarOP, row => row._WarCIDData, "_WarCIDData", Database.RowLength))
            .Concat(Exactly(nameof(state.tblZombies), state.tblZombies, row => row._ZombiesCountryData, "_ZombiesCountryData", Database.RowLength));
    }

    /// <summary>
    /// Takes two walks: the first over the raw rows, the row of id 0 included, the second over the
    /// loaded countries alone.
    /// </summary>
    private static IEnumerable<string> Countries(GameStateData state, Dictionary<int, Country> countries, Func<int, bool> isStanding)
    {
        // The first country's turn stands for the game's, and the second walk holds each country
        // to it.
        var turn = countries[CountryId.All[0]].TurnPass;
        // A field's name is spelt out only for a fault: the server checks every upload's countries.
        foreach (var (index, row) in state.tblCountry.Index())
        {
            // Online worlds are played at no difficulty of their own.
            if (!Enum.IsDefined(row._Difficulty))
                yield return $"tblCountry[{index}]._Difficulty is {(int)row._Difficulty}, which is no difficulty";
            // Older files kept the mode in the first field, which the start-up copies over; a world built before any
            // mode was chosen has none.
            var mode = row._Mode != 0 ? row._Mode : (GameMode)row._PositionAndStatus;
            if (!Enum.IsDefined(mode))
                yield return $"tblCountry[{index}]._Mode is {(int)row._Mode}, which is no game mode";
            // 0 is a country without a seat. That no two countries share a seat, and that seats
            // leave no gap, is checked in Bounds.
            if (row._IsPlayer is not (>= 0 and <= MostSeats or Country.ModeCountry))
                yield return $"tblCountry[{index}]._IsPlayer is {row._IsPlayer}, which is no seat";
            if (row._Land < 0)
                yield return $"tblCountry[{index}]._Land is {row._Land}";

            var vector = row._PlayerData;
            // Places 0, 4, 63 and 65 lie outside these ranges and may be negative; place 0, the
            // money, has its own test below.
            foreach (var (from, to) in Counts)
            {
                // The end is cut to the vector's length, as a short vector lacks the last places:
                // one of 63 numbers would end at 62, so the range from 64 to 64 would run no step.
                for (var position = from; position <= Math.Min(to, vector.Length - 1); position++)
                {
                    if (vector[position] < 0)
                        yield return $"tblCountry[{index}]._PlayerData[{position}] is {vector[position]}";
                }
            }
            // Money may be a debt, so it is bounded on both sides, and a value right at the cap
            // passes.
            if (vector[0] is < -PassTurnStart.MoneyCap or > PassTurnStart.MoneyCap)
                yield return $"tblCountry[{index}]._PlayerData[0] is {vector[0]}, money beyond what the rules allow";
            if (HoldsTooLarge(vector))
                yield return $"tblCountry[{index}]._PlayerData holds a number too large for its place";
        }

        foreach (var (id, country) in countries)
        {
            if (country.TurnPass != turn)
                yield return $"country {id} is on turn {country.TurnPass} and country 1 on turn {turn}";
            // The fall of a country is read from its relation row and its people from its vector,
            // so this holds the two tables to each other.
            if (!isStanding(id) && country.Civilians != 0)
                yield return $"country {id} has fallen but has {country.Civilians} civilians";
            foreach (var (tech, terms) in Constants.Technologies)
            {
                // A technology with no top level is passed over, and one that stands exactly at
                // its top is sound.
                if (terms.MaxLevel is { } most && country[tech] > most)
                    yield return $"country {id} has {tech} at level {country[tech]}, above its top of {most}";
            }
            if (country.Generals is < 0 or > MostGenerals)
                yield return $"country {id} has general {country.Generals}, who does not exist";
        }
    }

    /// <summary>Whether the ids are those of the countries, each once, beside at most <paramref name="zeros"/> rows of id 0.</summary>
    private static bool HoldsEachCountryOnce(IEnumerable<int> ids, int zeros)
    {
        // One more than the number of countries, so that an id is its own index; place 0 stays
        // unused.
        Span<bool> held = stackalloc bool[Constants.gameTotalCountries + 1];
        var (countries, zeroRows) = (0, 0);
        // Stops at the first id that is no country or has been seen before. IsCountry is asked
        // before the array is indexed, which keeps a wild id from reaching past its end.
        foreach (var id in ids)
        {
            if (id == 0)
                zeroRows++;
            else if (!CountryId.IsCountry(id) || held[id])
                return false;
            else
                (held[id], countries) = (true, countries + 1);
        }
        // No id was counted twice, so a full count means that none is missing. With zeros at 1,
        // one row of id 0 passes and a second fails.
        return zeroRows <= zeros && countries == Constants.gameTotalCountries;
    }

    /// <summary>
    /// The file holds every number of the vector as 64 bits, but only some places may use them; the
    /// others must fit in 32.
    /// </summary>
    private static bool HoldsTooLarge(long[] vector)
    {
        for (var position = 0; position < vector.Length; position++)
        {
            // At a 32-bit place 2,147,483,647 passes and 2,147,483,648 is a fault.
            if (!Country.HoldsLong(position) && vector[position] is < int.MinValue or > int.MaxValue)
                return true;
        }
        return false;
    }

    /// <summary>
    /// First tests each cell by itself, then the cells against one another. The second walk may
    /// count on real relations, because a reader who wants one fault stops at the first bad cell.
    /// </summary>
    private static IEnumerable<string> RelationRows(Dictionary<int, Relation[]> relations, Func<int, bool> isStanding)
    {
        foreach (var (id, row) in relations)
        {
            // Starts at 1, since cell 0 belongs to no country and its value is not judged.
            for (var other = 1; other < row.Length; other++)
            {
                if (!IsRelation(row[other], own: other == id))
                    yield return $"tblRelations of country {id}: the cell of country {other} is {(int)row[other]}, which is no relation";
            }
        }

        foreach (var id in CountryId.All)
        {
            var own = relations[id][id];
            if (!isStanding(id))
            {
                // A conqueror must itself stand. An own cell of 1007 names country 7 as owner, and
                // is a fault if 7 has fallen too. IsCountry comes first because isStanding throws
                // on an unknown id.
                var hasStandingOwner = CountryId.IsCountry(own.Owner) && isStanding(own.Owner);
                if (!hasStandingOwner && own is not (Relation.Destroyed or Relation.NoCivilians or Relation.Collapsed))
                    yield return $"the own cell of country {id} is {(int)own}, which is neither a loss nor a standing owner";
                // A fallen country has no level relations to compare; that the other rows agree
                // about its fate is checked in Bounds.
                continue;
            }

            // Looks only at higher ids, so that each pair is met once: 3 and 8 are compared when
            // id is 3, not again at 8.
            foreach (var other in CountryId.All.Where(other => other > id && isStanding(other)))
            {
                var (there, back) = (relations[id][other], relations[other][id]);
                // Relations between two standing countries are mutual, so both cells must hold the
                // same level.
                if (!there.IsLevel || there != back)
                    yield return $"countries {id} and {other} both stand, with relations {(int)there} and {(int)back}";
            }
        }
    }

    private static IEnumerable<string> Fronts(GameStateData state, Func<int, bool> isStanding)
    {
        // Min throws on an empty array; the length test in Tables has already ruled that out.
        foreach (var row in state.tblBorders.Where(row => row._BorderData.Min() < 0))
            yield return $"tblBorders of country {row._CID} holds negative forces";

        // Only the row of id 0 is left out here. The test for negative numbers further down covers
        // it as well.
        foreach (var row in state.tblSeaInvade.Where(row => row._IPlayerID != 0))
        {
            foreach (var target in CountryId.All)
            {
                // A nonzero cell is an invasion under way, so the fall of a country must clear its
                // cell in each row.
                if (row._InvadeData[target] != 0 && !isStanding(target))
                    yield return $"country {row._IPlayerID} is invading country {target}, which has fallen";
            }
        }

        if (HoldsNegative(state.tblRelationsOP, static row => row._RelationsCIDData))
            yield return $"{nameof(state.tblRelationsOP)} holds a negative number";
        if (HoldsNegative(state.tblRelationsActions, static row => row._RelationsAIDData))
            yield return $"{nameof(state.tblRelationsActions)} holds a negative number";
        if (HoldsNegative(state.tblSpyOP, static row => row._SpyCIDData))
            yield return $"{nameof(state.tblSpyOP)} holds a negative number";
        if (HoldsNegative(state.tblWarOP, static row => row._WarCIDData))
            yield return $"{nameof(state.tblWarOP)} holds a negative number";
        if (HoldsNegative(state.tblSeaInvade, static row => row._InvadeData))
            yield return $"{nameof(state.tblSeaInvade)} holds a negative number";
        if (HoldsNegative(state.tblBlockade, static row => row._BlockadeData))
            yield return $"{nameof(state.tblBlockade)} holds a negative number";
        if (HoldsNegative(state.tblZombies, static row => row._ZombiesCountryData))
            yield return $"{nameof(state.tblZombies)} holds a negative number";
    }

    /// <summary>
    /// Searches the whole array, cell 0 included, for a value in the range up to and including -1;
    /// the search gives an index, or -1 when there is none.
    /// </summary>
    private static bool HoldsNegative<T>(List<T> rows, Func<T, int[]> cells)
    {
        foreach (var row in rows)
        {
            if (cells(row).AsSpan().IndexOfAnyInRange(int.MinValue, -1) >= 0)
                return true;
        }
        return false;
    }

    private static IEnumerable<string> WorldRows(GameStateData state)
    {
        var pairs = Cleared(ref pairsSet);
        foreach (var (index, row) in state.tblPoW.Index())
        {
            if (!CountryId.IsCountry(row._countryPOWHolderID) || !CountryId.IsCountry(row._countryPOWOriginID))
                yield return $"tblPoW[{index}] names countries {row._countryPOWHolderID} and {row._countryPOWOriginID}";
            // A pair without prisoners has no row at all, so a count of 0 is a fault too.
            if (row._countPOW < 1)
                yield return $"tblPoW[{index}]._countPOW is {row._countPOW}";
            // The pair is ordered: prisoners from 7 held by 3 and prisoners from 3 held by 7 are
            // two different rows.
            if (!pairs.Add((row._countryPOWHolderID, row._countryPOWOriginID)))
                yield return $"tblPoW[{index}] holds a pair twice";
        }

        foreach (var (index, row) in state.tblLosers.Index())
        {
            // A loss is either a conquest by a real country or one of the three ends that have no
            // owner. Whether the loser has indeed fallen is checked in Bounds.
            if (!CountryId.IsCountry(row._LoserID) || !(row._LostType.IsConquered && CountryId.IsCountry(row._LostType.Owner)
                || row._LostType is Relation.Destroyed or Relation.NoCivilians or Relation.Collapsed))
                yield return $"tblLosers[{index}] holds country {row._LoserID}, lost as {(int)row._LostType}";
        }

        foreach (var (index, row) in state.tblPower.Index())
        {
            // Land and people are tested only from below here, their upper bounds being in Bounds;
            // the number of conquered countries is tested on both sides.
            if (row._PLand < 0 || row._PCivilians < 0 || row._PRebels < 0 || row._PConquered is < 0 or > Constants.gameTotalCountries)
                yield return $"tblPower[{index}] holds a negative figure";
        }

        var resolutions = Cleared(ref resolutionSet);
        foreach (var (index, row) in state.tblUnitedNationsResolutions.Index())
        {
            if (!resolutions.Add(row._resolutionID))
                yield return $"tblUnitedNationsResolutions[{index}]._resolutionID {row._resolutionID} is there twice";
            // A demand for freedom names the conquered country as its id plus 1000.
            if (!CountryId.IsCountry(row._senderID) || !CountryId.IsCountry(((Relation)row._targetID).IsConquered ? row._targetID - (int)Relation.Conquered : row._targetID))
                yield return $"tblUnitedNationsResolutions[{index}] names countries {row._senderID} and {row._targetID}";
            // The type must be a defined value other than zero, while the status may be zero if
            // that value is defined.
            if (!IsCode(row._resolutionType) || !Enum.IsDefined(row._resolutionStatus))
                yield return $"tblUnitedNationsResolutions[{index}] is of type {(int)row._resolutionType} and status {(int)row._resolutionStatus}";
            // The least of four numbers is below zero exactly when at least one of them is, so two
            // tests cover all eight.
            if (Math.Min(Math.Min(row._resolutionYes, row._resolutionNo), Math.Min(row._resolutionAbstain, row._resolutionTurnsLeft)) < 0
                || Math.Min(Math.Min(row._resolutionSenderBribe, row._resolutionSenderBribeCiv), Math.Min(row._resolutionTargetBribe, row._resolutionTargetBribeCiv)) < 0)
                yield return $"tblUnitedNationsResolutions[{index}] holds a negative count";
        }

        var votes = Cleared(ref voteSet);
        foreach (var (index, row) in state.tblUnitedNationsVotes.Index())
        {
            if (!votes.Add(row._voteID))
                yield return $"tblUnitedNationsVotes[{index}]._voteID {row._voteID} is there twice";
            if (!CountryId.IsCountry(row._countryID) || !IsCode(row._voteType))
                yield return $"tblUnitedNationsVotes[{index}] is a vote of {(int)row._voteType} by country {row._countryID}";
            // Country 0 means that nobody paid a bribe; any other id must be a country.
            if (row._bribeGot < 0 || row._bribeFromCountryID != 0 && !CountryId.IsCountry(row._bribeFromCountryID))
                yield return $"tblUnitedNationsVotes[{index}] holds a bribe of {row._bribeGot} from country {row._bribeFromCountryID}";
        }

        foreach (var (index, row) in state.tblWorldMissions.Index())
        {
            // 0 is no mission chosen, and is let through before the enum is asked. The first cell
            // of both arrays is skipped, so its value is not judged.
            if (row._missionSelected != 0 && !Enum.IsDefined(row._missionSelected)
                || row._missionStatus.Skip(1).Any(status => status is not (0 or 1))
                || row._missionCompleted.Skip(1).Any(progress => progress < 0))
                yield return $"tblWorldMissions[{index}] of country {row._playerID} holds a mission or progress out of range";
        }

        // Lets region 0 through; Bounds is narrower, and also asks that each country be in one
        // region.
        foreach (var (index, row) in state.tblRegion.Index().Where(row => row.Item._regionID < 0 || !CountryId.IsCountry(row.Item._countryID)))
            yield return $"tblRegion[{index}] puts country {row._countryID} in region {row._regionID}";
    }

    private static IEnumerable<string> Seats(GameStateData state)
    {
        foreach (var row in state.tblHotSeatPlayers)
        {
            // Only keeps both numbers within the seats that a row can hold. Bounds compares them
            // with the countries that are marked.
            if (row._playersPlaying is < 1 or > TblHotSeatPlayers.SeatCount || row._playerTurn is < 1 or > TblHotSeatPlayers.SeatCount)
                yield return $"tblHotSeatPlayers holds {row._playersPlaying} seats with seat {row._playerTurn} on turn";
            // The index is taken before the first seat is skipped, so the number in the sentence
            // is that of the seat itself.
            foreach (var (index, seat) in row.Seats.Index().Skip(1))
            {
                if (seat._playerCountry != 0 && !CountryId.IsCountry(seat._playerCountry))
                    yield return $"tblHotSeatPlayers._playerCountry{index} is {seat._playerCountry}, which names no country";
            }
        }

        foreach (var (index, row) in state.tblHotSeatMessages.Index())
        {
            if (!IsCountryOrNone(row._hotSenderCountryID) || !IsCountryOrNone(row._hotReceiverCountryID) || !IsCountryOrNone(row._hotCountry)
                || row._hotMessage < 0)
                yield return $"tblHotSeatMessages[{index}] names a country or message that does not exist";
        }
    }

    /// <summary>
    /// Brings five tables with different fields into one shape, so that a single loop holds them to
    /// the same rules. A table without a target gives 0, which passes as none, and one without
    /// figures to test gives true.
    /// </summary>
    private static IEnumerable<string> News(GameStateData state, int lastMonthPlayed)
    {
        (string Name, IEnumerable<(int Id, int Turn, int Actor, int Target, bool Figures)> Records)[] lists =
        [
            (nameof(state.tblEconomyNews), state.tblEconomyNews.Select(row =>
                (row._EconomyNewsID, row._EconomyTurnNumber, row._EconomyPlayerID, 0, row._EconomyUnitsBought >= 0))),
            (nameof(state.tblRelationsNews), state.tblRelationsNews.Select(row =>
                (row._RelationsID, row._RelationsTurnNumber, row._PrimaryRPlayerID, row._TargetRPlayerID,
                    row._RelationsData.Length is >= FewestAidFigures and <= MostAidFigures))),
            (nameof(state.tblSpyNews), state.tblSpyNews.Select(row =>
                (row._SpyID, row._SpyTurnNumber, row._PrimarySPlayerID, row._TargetSPlayerID, IsPackedList(row._SpyArray)))),
            (nameof(state.tblWarNews), state.tblWarNews.Select(row =>
                (row._WarID, row._WarTurnNumber, row._PrimaryWPlayerID, row._TargetWPlayerID, row._WarBattleData.Length <= MostBattleFigures))),
            (nameof(state.tblGeneralNews), state.tblGeneralNews.Select(row =>
                (row._NewsID, row._NewsTurnNumber, row._NewsCountryID, 0, true))),
        ];
        var ids = Cleared(ref newsSet);
        foreach (var (name, records) in lists)
        {
            // Ids are unique only within a table, so the set starts empty for each; the same id in
            // two tables is sound.
            ids.Clear();
            foreach (var (index, (id, turn, actor, target, figures)) in records.Index())
            {
                if (!ids.Add(id))
                    yield return $"{name} holds id {id} twice";
                // Older news must have been cleared away: with 4 as the last month played, a
                // record of turn 4 stays and one of turn 3 is a fault.
                if (turn < lastMonthPlayed)
                    yield return $"{name} still holds a record of turn {turn}";
                if (!CountryId.IsCountry(actor) || !IsCountryOrNone(target))
                    yield return $"{name}[{index}] names countries {actor} and {target}";
                if (!figures)
                    yield return $"{name}[{index}] holds figures that no report reads";
            }
        }
    }

    // The sets and maps that the check fills, kept for the thread's next check: the server checks every upload.
    [ThreadStatic]
    private static HashSet<(int, int)>? pairsSet;
    /// <summary>
    /// Each set has its own field because several are in use during one check. They have no initial
    /// value, as an initializer of a thread's field runs on one thread only; Cleared makes them on
    /// first use.
    /// </summary>
    [ThreadStatic]
    private static HashSet<int>? resolutionSet, voteSet, newsSet, heldSet;

    [ThreadStatic]
    private static Dictionary<int, Country>? countriesMap;
    /// <summary>
    /// Holds on to the arrays of the last game checked until the thread's next check clears it.
    /// </summary>
    [ThreadStatic]
    private static Dictionary<int, Relation[]>? relationsMap;
    [ThreadStatic]
    private static List<Country>? copies;

    /// <summary>
    /// Takes the field by reference, so that a set made on the thread's first call is kept in it.
    /// Clearing keeps the room already allocated, but also empties the set for whoever still reads
    /// it from an earlier check.
    /// </summary>
    private static HashSet<T> Cleared<T>(ref HashSet<T>? set)
    {
        set ??= [];
        set.Clear();
        return set;
    }

    private static Dictionary<TKey, TValue> Cleared<TKey, TValue>(ref Dictionary<TKey, TValue>? map)
        where TKey : notnull
    {
        map ??= [];
        map.Clear();
        return map;
    }

    /// <summary>
    /// For enums whose zero means nothing chosen: zero is refused even where it is a defined
    /// member.
    /// </summary>
    private static bool IsCode<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) && !EqualityComparer<T>.Default.Equals(value, default);

    private static bool IsCountryOrNone(int id) => id == 0 || CountryId.IsCountry(id);

    /// <summary>
    /// Being joined by "and" binds tighter than "or", which gives these cases: a level only towards
    /// another country, Self only in the own cell, and a conquest by a real country or an ownerless
    /// loss in either.
    /// </summary>
    private static bool IsRelation(Relation value, bool own) =>
        value.IsLevel && !own || value == Relation.Self && own
        || value.IsConquered && CountryId.IsCountry(value.Owner) || value is Relation.Destroyed or Relation.NoCivilians or Relation.Collapsed;

    /// <summary>
    /// No list at all is sound. The limit counts characters, commas included, and is tested first
    /// so that a long text is not parsed.
    /// </summary>
    private static bool IsPackedList(string? text) =>
        string.IsNullOrEmpty(text) || text.Length <= LongestSpyFigures && IsNumbers(text);

    private static bool IsNumbers(string text)
    {
        // Split gives ranges and not strings, so nothing is allocated for the pieces.
        foreach (var number in text.AsSpan().Split(','))
        {
            // An empty piece does not parse, so "3,,5" and "3,5," both fail, as does a number
            // beyond 32 bits. A sign or spaces around a number are accepted.
            if (!int.TryParse(text.AsSpan(number), out _))
                return false;
        }
        return true;
    }
}
