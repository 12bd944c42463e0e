/*
 * Tests the working copies through which the game reads and changes stored rows: X and Y for
 * countries, RelationsX and BordersX for the rows between countries. A copy is loaded by id,
 * changed in memory and written back by Store, and much of what is checked is what happens in
 * between or when no such row exists. Further tests cover which country is on turn, and how zombie
 * and spy data are read out. The world has its human player in country 16.
 */
namespace Quendar.Core.Tests;

public sealed class WorkingCopyTests : GameTest
{
    public WorkingCopyTests() => BuildPlainWorld(human: 16);

    [Fact]
    public void The_state_vector_is_read_by_position_and_the_short_form_is_filled_up()
    {
        var record = game.db.getPlayerDataID(3)!;
        // Each position holds its own index, so a value read from the copy tells where it came
        // from: a 10 was read from position 10.
        record._PlayerData = [.. Enumerable.Range(0, 65).Select(position => (long)position)];
        var x = game.X;
        x.Load(3);

        // The units do not follow the vector's order throughout; the fifth is at position 10 and
        // the sixth at 9.
        Assert.Equal([5, 6, 7, 8, 10, 9, 12, 13, 11, 14, 15, 17, 18, 16], Unit.All.Select(unit => x[unit]));
        // Each unit's technology lies 29 places after its count: 5 goes with 34, 10 with 39, 16
        // with 45.
        Assert.Equal([34, 35, 36, 37, 39, 38, 41, 42, 40, 43, 44, 46, 47, 45], Unit.All.Select(unit => x.TechOf(unit)));
        // Skips the enum's stretch from Troops to AircraftCarriers. Positions 46 and 47 appear
        // both here and in the list above.
        Assert.Equal(
            [19, 20, 21, 22, 23, 24, 25, 27, 28, 29, 30, 48, 49, 46, 47, 31, 32, 33, 26, 55, 58, 59, 60, 61, 62],
            Enum.GetValues<Tech>().Where(tech => tech is < Tech.Troops or > Tech.AircraftCarriers).Select(tech => x[tech]));
        Assert.Equal(
            (1, 2, 3, 4, 53, 63),
            (x.Civilians, x.Rebels, x.Reserves, x.TurnPass, x.RelationsWith(CountryId.UnitedKingdom), x.Generals));

        // A short row of 60 numbers comes back as 66. Positions 0 to 55 keep their values, and the
        // last ten are zero, including 56 to 59, which did have values in the short row.
        record._PlayerData = record._PlayerData[..60];
        x.Load(3);
        x.Store();

        Assert.Equal(
            [.. Enumerable.Range(0, 56), .. new int[10]],
            game.db.getPlayerDataID(3)!._PlayerData.Select(value => (int)value));
    }

    [Fact]
    public void Of_two_copies_the_one_stored_last_wins_and_an_empty_copy_stores_nothing()
    {
        game.X.Load(5);
        game.Y.Load(5);
        (game.X.Money, game.X.Tanks, game.Y.Money) = (1, 9, 2);
        game.X.Store();
        game.Y.Store();
        // There is no country 99. The copy becomes empty with PlayerID 0, and storing it leaves
        // country 5 as it was.
        game.X.Load(99);
        game.X.Store();

        Assert.Equal((2, 0, 0), (Country.Of(5).Money, Country.Of(5).Tanks, game.X.PlayerID));
    }

    [Fact]
    public void Power_weighs_the_forces_and_ignores_uavs_and_negative_counts()
    {
        Edit(5, country =>
            (country.Troops, country.Jets, country.UAVs, country.Reserves, country.AircraftCarriers) =
                (5000, 10, 3, -7, 1_000_000));

        // The sum is beyond the range of an int, so it has to be worked out in a wider type.
        Assert.Equal(3_000_006_000, Country.Of(5).Power);
    }

    [Theory]
    [InlineData(GameType.Single, 2, 16)]
    [InlineData(GameType.HotSeat, 1, 30)]
    [InlineData(GameType.Online, 2, 30)]
    [InlineData(GameType.Online, 0, 0)]
    public void The_playing_country_is_that_of_the_seat_on_turn(GameType type, int seat, int expected)
    {
        // Country 16 has seat 1 and country 30 seat 2. The stored hot seat row says that seat 2 is
        // on turn, while the game's own field takes the seat of each case, to show which of them
        // counts. A single game ignores both, a hot seat game follows the row, and an online game
        // follows the field.
        Edit(30, country => country.IsPlayer = 2);
        game.db.addHotSeatPlayersData(new() { _hotSeatID = 1, _playerTurn = 2 });
        (game.typeOfGamePlaying, game.playerTurn) = (type, seat);

        game.getPlayingCountryData();

        // With no seat on turn, X is left empty and the error flag is raised.
        Assert.Equal((expected, expected == 0), (game.X.PlayerID, game.serverCallErrorCheck));
    }

    [Theory]
    [InlineData("", true, 16)]
    [InlineData("another country loaded into X", false, 16)]
    [InlineData("X changed and not stored", false, 16)]
    [InlineData("the player stored through another copy", false, 16)]
    [InlineData("the next seat on turn", false, 30)]
    [InlineData("an online game with no seat on turn", false, 0)]
    public void X_holds_the_player_until_a_rule_a_store_or_a_seat_change_disturbs_it(string disturbance, bool holds, int player)
    {
        Edit(30, country => country.IsPlayer = 2);
        game.db.addHotSeatPlayersData(new() { _hotSeatID = 1, _playerTurn = 1 });
        game.typeOfGamePlaying = GameType.HotSeat;
        game.getPlayingCountryData();

        // Each case breaks one condition for reusing X without a new load; the empty string
        // matches none and leaves X valid.
        switch (disturbance)
        {
            case "another country loaded into X":
                game.X.Load(5);
                break;
            case "X changed and not stored":
                game.X.Tanks++;
                break;
            case "the player stored through another copy":
                // Edit stores through a different copy, so X still has the right country but
                // outdated figures.
                Edit(16, country => country.Money++);
                break;
            case "the next seat on turn":
                game.db.updateHotSeatPlayersData(new() { _hotSeatID = 1, _playerTurn = 2 });
                break;
            case "an online game with no seat on turn":
                (game.typeOfGamePlaying, game.playerTurn) = (GameType.Online, 0);
                break;
        }

        Assert.Equal(holds, game.HoldsPlayer);
        // A second call must repair whichever condition was broken, or leave X empty when no seat
        // is on turn.
        game.getPlayingCountryData();
        Assert.Equal((player, player > 0), (game.X.PlayerID, game.HoldsPlayer));
        // Compares X with the stored row, so the tank added without a store must be gone again.
        // Player 0 has no row to compare with.
        Assert.True(player == 0 || game.X.Holds(game.db.getPlayerDataID(player)!));
    }

    [Fact]
    public void A_rows_working_copy_counts_when_stored_and_its_data_at_once()
    {
        var row = game.RelationsX;
        row.Load(5);
        (row[7], row.Data[8]) = (Relation.War, Relation.Peace);
        // Writing through the indexer stays in the copy, while Data reaches the stored row at
        // once.
        Assert.Equal((Relation.Neutral, Relation.Peace), (RelationOf(5, 7), RelationOf(5, 8)));

        row.Store();
        // The copy still had Neutral for country 8 from its load, so storing the whole row wipes
        // out the Peace written directly through Data.
        Assert.Equal((Relation.War, Relation.Neutral), (RelationOf(5, 7), RelationOf(5, 8)));

        row.Load(99);
        row[9] = Relation.Alliance;
        row.Store();
        // Loading a missing row sets Id to 0 but leaves the old figures, so row[7] is still War.
        // With Id 0 the store writes nothing, and country 5 stays Neutral towards 9.
        Assert.Equal((0, Relation.War, Relation.Neutral), (row.Id, row[7], RelationOf(5, 9)));
    }

    [Fact]
    public void A_change_of_owner_reaches_every_countrys_row()
    {
        game.updateScenarioData(12, Relation.ConqueredBy(3));

        // Conquest by country 3 is stored as 1003, and each country's row must show it, that of
        // the conquered country included.
        Assert.All(CountryId.All, id => Assert.Equal(1003, (int)RelationOf(id, 12)));
        Assert.Equal(Relation.None, RelationOf(0, 12));
    }

    [Fact]
    public void A_border_cell_is_six_numbers_of_the_stored_row()
    {
        game.BordersX.Load(2);
        game.BordersX[7] = new() { Neighbour = 1, Troops = 20000, Tanks = 50, Artillery = 10, APCs = 30, Robots = 5 };
        Assert.Equal(default, BorderOf(2, 7));

        game.BordersX.Store();

        // Cells are six numbers wide, so the one for country 7 starts at 7 × 6 = 42 and ends
        // before 48. The numbers stand in the order of the initializer above.
        Assert.Equal([1, 20000, 50, 10, 30, 5], game.db.getBorderDataByPlayerID(2)!._BorderData[42..48]);
    }

    [Theory]
    [InlineData(GameMode.Zombies, "Benin, Chad")]
    [InlineData(GameMode.Normal, "")]
    public void The_infection_counts_only_in_zombie_mode(GameMode mode, string names)
    {
        (game.Zombies[3], game.Zombies[10], game.X.Mode) = (1, 1, mode);
        // Stores the marks set on countries 3 and 10, so the next call has to read them back from
        // the table.
        game.addZombiesData();

        game.getZombiesData();

        Assert.Equal(names, game.zombiesCountries);
    }

    [Theory]
    [InlineData(SpyResult.Revolution, "1200,30,4,500,0", 0, 1200, 500)]
    [InlineData(SpyResult.WarheadsSabotaged, "0,7,0,0,2,0,0", 7, 0, 0)]
    [InlineData(SpyResult.MoneyStolen, " \"150\"", 150, 0, 0)]
    [InlineData(SpyResult.RevolutionFailed, "9", 0, 9, 0)]
    public void Spy_figures_unpack_by_result(SpyResult result, string packed, int amount, long troops, int rebels)
    {
        // The result decides which places of the list are read. A revolution takes its troops from
        // the first number, 1200, and its rebels from the fourth, 500; sabotaged warheads take the
        // second, 7. Stolen money arrives with a space and quotes around it and still reads as
        // 150.
        var figures = SpyFigures.Of(new() { _SpyOPData = result, _SpyArray = packed });

        Assert.Equal((amount, troops, rebels), (figures.SpyData2, figures.TroopsLostY, figures.RebelsJoin));
    }
}
