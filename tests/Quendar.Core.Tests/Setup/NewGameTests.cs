/*
 * Starts whole games and checks the tables that result: countries, regions, borders, relations,
 * seats and custom scenarios. Most tests go through GameSetup, while the first runs the stepped
 * build directly and the relations test runs only its own job. Exact figures are asserted where
 * the start is fixed. Where it is drawn at random, the tests use ranges that leave no choice or
 * add up the outcomes.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Core.Tests;

public class NewGameTests : GameTest
{
    [Fact]
    public void TheSteppedBuildEndsAtFullProgressWithTheWholeGameSaved()
    {
        (game.typeOfGamePlaying, game.selectedCountryDone) = (GameType.Single, Algeria);
        (game.selectedModeDone, game.selectedDifficultyDone) = (GameMode.Normal, DifficultyLevel.Hard);
        // A seat choice left over from another kind of game. In a single game only
        // selectedCountryDone counts, so Algeria must be the one human.
        game.countrySelect[1] = Egypt;

        Assert.Equal([9, 928], StartNewGame.loadFirstGameData());

        // Reads the store, not the game in memory, so anything the build failed to save would show
        // here.
        var saved = Store.Read()!.gameState;
        // Row 0 belongs to no country and rows 1 to 54 match the country numbers, which lets the
        // test index the table by country below.
        Assert.Equal(Enumerable.Range(0, 55), saved.tblCountry.Select(row => row._PlayerID));
        Assert.Equal(Algeria, Assert.Single(saved.tblCountry, row => row._IsPlayer != 0)._PlayerID);
        Assert.All(saved.tblCountry, row => Assert.Equal((65, 1L), (row._PlayerData.Length, row._PlayerData[4])));
        Assert.Equal(All, saved.tblRegion.Where(row => row._regionID == 7).Select(row => row._countryID));
        Assert.Equal(All, saved.tblWarOP.Select(row => row._WOPPlayerID));
        Assert.Single(saved.tblBlockade);

        var algeria = saved.tblCountry[Algeria];
        Assert.Equal((2_381_741, DifficultyLevel.Hard), (algeria._Land, algeria._Difficulty));
        Assert.Equal([4340, 40_969_443], algeria._PlayerData[..2]);
        Assert.Equal([7, 9, 9, 7, 8], algeria._PlayerData[50..55]);
        // An island state has no land neighbours, so its only border entry marked as neighbour is
        // its own.
        Assert.Equal([CaboVerde], All.Where(id => BorderOf(CaboVerde, id).IsNeighbour));
    }

    [Fact]
    public void InRiskModeEveryCountryStartsAlike()
    {
        new GameSetup { Mode = GameMode.Risk }.Start();

        // These are the 65 values of a country's data row. Comparing all of them for every country
        // proves that neither the map figures nor being human makes a difference in this mode.
        long[] expected =
        [
            3000, 5_000_000, 25_000, 250_000, 1, 100_000, 1000, 500, 0, 200, 500, 24, 24, 1, 2, 1, 0, 0, 0,
            1, 1, 0, 1, 1, 1, 1, 4, 1, 0, 1, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1,
            8, 8, 8, 8, 8, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        ];
        Assert.All(All, id => Assert.Equal(expected, game.db.getPlayerDataID(id)!._PlayerData));
        Assert.All(SaveManager.game.tblCountry, row => Assert.Equal((100_000, GameMode.Risk), (row._Land, row._Mode)));
    }

    [Fact]
    public void EachPairOfCountriesIsDrawnOnceForBothRows()
    {
        // Both ends of the rivalry range are the same level, so each rival pair comes out as
        // Hostile and can be counted exactly.
        StartNewGameRelationsBuild.BeginJob(new(Relation.Hostile, Relation.Hostile));

        // Taking only b > a lists each pair once, 54 * 53 / 2 = 1431 in all. The counts below,
        // 1197 + 46 + 188, add up to the same number, so no pair has any other relation.
        var pairs = All.SelectMany(a => All.Where(b => b > a).Select(b => (a, b))).ToList();
        Assert.All(pairs, pair => Assert.Equal(RelationOf(pair.a, pair.b), RelationOf(pair.b, pair.a)));
        Assert.All(All, id => Assert.Equal(Relation.Self, RelationOf(id, id)));
        var counts = pairs.CountBy(pair => RelationOf(pair.a, pair.b)).ToDictionary();
        Assert.Equal((1197, 46), (counts[Relation.Warm], counts[Relation.Hostile]));
        // How the friendly pairs divide among these three levels is not fixed, so only their sum
        // is asserted.
        Assert.Equal(188, counts[Relation.Friendly] + counts[Relation.Peace] + counts[Relation.Alliance]);
        Assert.Equal((Relation.Alliance, Relation.Hostile), (RelationOf(Namibia, Angola), RelationOf(Morocco, Algeria)));
    }

    /// <summary>
    /// Impossible gives levels 1 to 2 in Normal but 4 to 5 in Risk. In a custom game the
    /// aggressiveness decides: with Easy both times, 3 gives 4 to 6 and 7 gives 6 to 7.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, DifficultyLevel.Easy, 6, 5, 6)]
    [InlineData(GameMode.Normal, DifficultyLevel.Impossible, 0, 1, 2)]
    [InlineData(GameMode.Risk, DifficultyLevel.Impossible, 0, 4, 5)]
    [InlineData(GameMode.Custom, DifficultyLevel.Hard, 1, 3, 4)]
    [InlineData(GameMode.Custom, DifficultyLevel.Easy, 3, 4, 6)]
    [InlineData(GameMode.Custom, DifficultyLevel.Easy, 7, 6, 7)]
    public void RivalsStartByModeAndDifficulty(GameMode mode, DifficultyLevel difficulty, int aggressiveness, int min, int max) =>
        Assert.Equal(new((Relation)min, (Relation)max), StartNewGameRelationsBuild.RivalryOf(mode, difficulty, aggressiveness));

    [Fact]
    public void HotSeatsGetTheirCountriesAndASharedOneGoesToTheLowerSeat()
    {
        // Kenya is chosen by seats 1 and 3. Seat 1 keeps it and seat 3 gets no country, so three
        // humans remain. The rows come in country order, not seat order.
        new GameSetup { Countries = [Kenya, Egypt, Kenya, Chad] }.Start();

        var humans = SaveManager.game.tblCountry.Where(row => row._IsPlayer > 0).Select(row => (row._PlayerID, row._IsPlayer));
        Assert.Equal([(Chad, 4), (Egypt, 2), (Kenya, 1)], humans);
        Assert.Equal(Kenya, game.X.PlayerID);
    }

    [Fact]
    public void AScenarioSetsAlliancesThenRowsUpToTheNumbersChosen()
    {
        // Only the first two alliances and the first two rows count. The third of each is filled
        // in to prove that it is ignored.
        var scenario = new CustomScenario { alliancesNumber = 2, relationsNumber = 2 };
        Fill(scenario.Alliances[0], AllianceType.Alliance, Algeria, Angola, Benin);
        Fill(scenario.Alliances[1], AllianceType.Peace, Gambia, Gabon);
        Fill(scenario.Alliances[2], AllianceType.Alliance, Togo, Tunisia);
        // Angola and Benin are allies through the first alliance. War between them at the end
        // shows that rows are applied after alliances and override them.
        Fill(scenario.RelationRows[0], Relation.War, Benin, Angola);
        // A row without a relation type changes nothing, so this pair keeps the Warm relation.
        Fill(scenario.RelationRows[1], Relation.None, Gambia, Zambia);
        Fill(scenario.RelationRows[2], Relation.War, Gabon, Zambia);

        new GameSetup { Mode = GameMode.Scenario, Scenario = scenario }.Start();

        Assert.Equal(Relation.Alliance, RelationOf(Benin, Algeria));
        Assert.Equal(Relation.Peace, RelationOf(Gambia, Gabon));
        Assert.Equal(Relation.War, RelationOf(Angola, Benin));
        Assert.All([RelationOf(Togo, Tunisia), RelationOf(Gambia, Zambia), RelationOf(Gabon, Zambia)],
            untouched => Assert.Equal(Relation.Warm, untouched));
    }

    [Fact]
    public void AScenarioGivesACountryAwayOnlyOnceAndOnlyToOneThatStands()
    {
        // The zombie game comes first so that the last assertion can show its zombies are gone
        // after the new start.
        new GameSetup { Mode = GameMode.Zombies }.Start();
        var scenario = new CustomScenario { relationsNumber = 3 };
        // Egypt is listed among its own conquests and must be passed over. Chad then asks for
        // Libya, which is already given away, and Libya asks for Niger though it no longer stands,
        // so both rows have no effect.
        Fill(scenario.RelationRows[0], Relation.ConqueredBy(Egypt), Egypt, Libya, Egypt);
        Fill(scenario.RelationRows[1], Relation.ConqueredBy(Chad), Chad, Libya);
        Fill(scenario.RelationRows[2], Relation.ConqueredBy(Libya), Libya, Niger);

        new GameSetup { Mode = GameMode.Scenario, Scenario = scenario }.Start();

        Assert.All(All, id => Assert.Equal(Relation.ConqueredBy(Egypt), RelationOf(id, Libya)));
        Assert.Equal(Relation.Self, RelationOf(Niger, Niger));
        var (egypt, libya) = (CountryData.Of(Egypt), CountryData.Of(Libya));
        var owner = Country.Of(Egypt);
        // The conqueror owns its own land, civilians and money plus those of the conquered
        // country.
        Assert.Equal(
            (egypt.Land + libya.Land, egypt.Civilians + libya.Civilians, egypt.Money + libya.Money),
            (owner.Land, owner.Civilians, owner.Money));
        Assert.Equal((0L, Map.CountryBaseCivilians(Chad)), (Country.Of(Libya).Civilians, Country.Of(Chad).Civilians));
        // Egypt has no border with Tunisia of its own and takes it over from Libya.
        Assert.True(BorderOf(Egypt, Tunisia).IsNeighbour);
        Assert.Empty(SaveManager.game.tblZombies);
    }

    /// <summary>
    /// Writes the members from the first place on. The remaining places stay 0, which means empty.
    /// </summary>
    private static void Fill(ScenarioAlliance alliance, AllianceType type, params int[] members)
    {
        alliance.Type = type;
        members.CopyTo(alliance.Members.Slots, 0);
    }

    private static void Fill(ScenarioRelationRow row, Relation type, int target, params int[] members)
    {
        (row.Type, row.Target) = (type, target);
        members.CopyTo(row.Members.Slots, 0);
    }
}
