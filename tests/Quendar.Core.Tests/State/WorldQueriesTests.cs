/*
 * Checks the country queries in Map against one hand-built world. The constructor starts a game
 * and gives Kenya a row in which countries are warm to it. Each test then overwrites a few cells
 * through Set, edits borders or news where needed, and compares what a query returns. The queries
 * read static game state rather than arguments, so the set-up has to come first. Queries that roll
 * take their numbers from ScriptedDraws, which makes the picked country predictable.
 */
namespace Quendar.Core.Tests;

public sealed class WorldQueriesTests : IDisposable
{
    private const int Me = CountryId.Kenya;

    public WorldQueriesTests()
    {
        Kelvra_Handler.Start(new MemorySaveStore());
        game.X.PlayerID = Me;
        // The fill starts at index 1, so slot 0 is not touched. It has to run before the own cell
        // is set, or Self would be overwritten with Warm.
        Array.Fill(game.RelationsX.Cells, Relation.Warm, 1, Constants.gameTotalCountries);
        game.RelationsX[Me] = Relation.Self;
    }

    /// <summary>
    /// Dice.Source is static and outlives the test instance, so a scripted source would otherwise
    /// leak into whichever test runs next.
    /// </summary>
    public void Dispose() => Dice.Source = new SeededRandom(1);

    [Fact]
    public void ConquestsCountUpToTheLastCountryButNeverSlotZero()
    {
        // Slot 0 is marked as a conquest too, yet the count stays 2: Kenya itself and Zimbabwe.
        // Libya belongs to Egypt and adds nothing, so the land mass is the sum of just those two.
        Set(Relation.ConqueredBy(Me), 0, CountryId.Zimbabwe);
        Set(Relation.ConqueredBy(CountryId.Egypt), CountryId.Libya);
        Assert.Equal(2, Map.CountryOwnedX(Me));
        Assert.Equal(569_140 + 386_847, Map.CountryLandMassX(Me));
    }

    [Fact]
    public void SpyingGoesByTheStoredRowAndAMissingRowHasNobody()
    {
        Set(Relation.Neutral, CountryId.Chad);
        Assert.Equal(0, Map.CountriesCanSpy());
        // CountriesCanSpy reads Data, not Cells. Chad is already neutral in the cells, but the
        // count stays 0 until Data refers to them.
        game.RelationsX.Data = game.RelationsX.Cells;
        Assert.Equal(1, Map.CountriesCanSpy());
    }

    [Fact]
    public void BordersAreCountedByWarAndByTroops()
    {
        Set(Relation.War, CountryId.Somalia, CountryId.Uganda, CountryId.Egypt);
        game.BordersX[CountryId.Somalia] = game.BordersX[CountryId.Tanzania] = new() { Neighbour = 1, Troops = 10 };
        game.BordersX[CountryId.Uganda].Neighbour = game.BordersX[CountryId.Ethiopia].Neighbour = 1;

        // Somalia, Uganda and Egypt are at war. Somalia, Tanzania, Uganda and Ethiopia have a
        // border. Only Somalia and Uganda are in both groups, which gives 3, 4 and 2.
        Assert.Equal((3, 4, 2), (Map.CountriesAtWarX(), Map.CountriesWithBorderX(), Map.CountriesAtWarWithBorderX()));
        Assert.Equal((2, 1), (Map.ForcesBackFromBorderCheck(), Map.ForcesBackFromBorder()));
        // Uganda passes as an enemy with a border, Egypt becomes 0 because it has none, and Rebels
        // passes although it has neither.
        Assert.Equal(
            [CountryId.Uganda, 0, CountryId.Rebels],
            new[] { CountryId.Uganda, CountryId.Egypt, CountryId.Rebels }.Select(Map.filterAttacks));
    }

    /// <summary>
    /// Five rolls belong to each country, so 11 to 15 mean country 3. Both relation bounds are
    /// exclusive, which leaves 3 and 40 as candidates. Rolls 10 and 16 belong to countries 2 and 4,
    /// which sit on the bounds, so the last candidate, 40, is returned. If the roll hits the
    /// country passed as playing, the result is 0 with no fallback.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 40)]
    [InlineData(11, 0, 3)]
    [InlineData(15, 0, 3)]
    [InlineData(16, 0, 40)]
    [InlineData(900, 0, 40)]
    [InlineData(11, 3, 0)]
    public void ARollPicksItsOwnerOrFallsBackToTheLastCandidate(int roll, int playing, int expected)
    {
        Set(Relation.Hostile, 3, 40);
        Set(Relation.CeaseFire, 2);
        Set(Relation.Tense, 4, 50);
        var script = ScriptedDraws.Use(roll);
        Assert.Equal(expected, Map.selectRandomTargetCountryX(Me, Relation.CeaseFire, Relation.Tense, playing));
        Assert.Equal([(1, 900)], script.Asked);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, CountryId.Zimbabwe)]
    public void TheLastCountryIsSparedUntilFiveNewsItemsNameIt(int news, int expected)
    {
        // Roll 900 lands on Zimbabwe, which is warm and so within the bounds. Four news items
        // naming it still give 0, and the fifth makes it selectable.
        for (var i = 0; i < news; i++)
            game.db.addRelationsNews(new() { _TargetRPlayerID = CountryId.Zimbabwe });
        ScriptedDraws.Use(900);
        Assert.Equal(expected, Map.selectRandomTargetCountry(Me, Relation.War, Relation.Peace, 0, game.RelationsX.Cells));
    }

    /// <summary>
    /// Roll 900 hits no enemy and Somalia has a land border, so both fall back to Angola. A hit on
    /// landlocked Chad gives 0 instead of falling back.
    /// </summary>
    [Theory]
    [InlineData(900, CountryId.Angola)]
    [InlineData(CountryId.Egypt * 5, CountryId.Egypt)]
    [InlineData(CountryId.Chad * 5, 0)]
    [InlineData(CountryId.Somalia * 5, CountryId.Angola)]
    public void ASeaInvasionNeedsACoastAndNoLandBorder(int roll, int expected)
    {
        Set(Relation.War, CountryId.Angola, CountryId.Chad, CountryId.Egypt, CountryId.Somalia);
        game.BordersX[CountryId.Somalia].Neighbour = 1;
        ScriptedDraws.Use(roll);
        Assert.Equal(expected, Map.CountriesAtWarWithNoBorderSeaInvade(Me));
    }

    [Fact]
    public void IndependenceGoesOnlyToAnOwnConquestThatTheRollHits()
    {
        Set(Relation.ConqueredBy(Me), CountryId.Chad);
        Set(Relation.ConqueredBy(CountryId.Egypt), CountryId.Libya);
        // The first roll hits Kenya's own conquest. The second hits Libya, which Egypt holds, and
        // gives 0 although Chad would still qualify.
        ScriptedDraws.Use(CountryId.Chad * 5, CountryId.Libya * 5);
        Assert.Equal(CountryId.Chad, Map.selectRandomTargetCountryGiveIndependence(Me));
        Assert.Equal(0, Map.selectRandomTargetCountryGiveIndependence(Me));
        // The result runs against the method's name: it is false for a country without a coast.
        Assert.False(Map.checkIfNoSeaX(CountryId.Chad));
    }

    [Fact]
    public void APartnerJoinsTheLastWarAgainstACountryItDislikes()
    {
        Set(Relation.War, 2, 3, 4, 5);
        game.RelationsY[2] = game.RelationsY[3] = Relation.Tense;
        game.RelationsY[4] = Relation.Cool;
        // Country 5 is the war to be joined, and Cool rules out 4. Of 2 and 3 the later one wins,
        // whereas the query below returns the first match in its range.
        Assert.Equal(3, Map.selectTargetCountryJoinWarXY(Me, 5));
        Assert.Equal(2, Map.selectTargetCountryByRelationsX(Relation.None, Relation.CeaseFire));
    }

    /// <summary>
    /// The result is the number of steps granted, stopping at Hostile: Cool has two steps left, so
    /// asking for 3 gives 2. An alliance grants none.
    /// </summary>
    [Theory]
    [InlineData(Relation.Hostile, 3, 0)]
    [InlineData(Relation.Tense, 3, 1)]
    [InlineData(Relation.Cool, 1, 1)]
    [InlineData(Relation.Cool, 3, 2)]
    [InlineData(Relation.Peace, 3, 3)]
    [InlineData(Relation.Alliance, 3, 0)]
    public void ARelationFallsOnlySoFar(Relation relation, int asked, int allowed) =>
        Assert.Equal(allowed, Map.checkIfCanDecreaseRelations(relation, asked));

    /// <summary>
    /// Tank level 4 means home production. Below that the roll picks a supplier, and the relation
    /// must be good enough: South Africa sells tanks at 8 but not at 7, while Egypt sells APCs at
    /// 7. Without a willing seller, tanks come from the black market, but jets and carriers can end
    /// with 0, no supplier.
    /// </summary>
    [Theory]
    [InlineData(Unit.Tanks, 4, 8, 8, 1, Me)]
    [InlineData(Unit.Tanks, 3, 8, 8, 150, CountryId.USA)]
    [InlineData(Unit.Tanks, 3, 8, 8, 151, CountryId.France)]
    [InlineData(Unit.Tanks, 3, 8, 8, 930, CountryId.USA)]
    [InlineData(Unit.Tanks, 3, 8, 8, 941, CountryId.SouthAfrica)]
    [InlineData(Unit.Tanks, 3, 4, 8, 1, CountryId.SouthAfrica)]
    [InlineData(Unit.Tanks, 3, 4, 7, 1, CountryId.BlackMarket)]
    [InlineData(Unit.Tanks, 3, 4, 1001, 941, CountryId.BlackMarket)]
    [InlineData(Unit.APCs, 1, 4, 7, 1, CountryId.Egypt)]
    [InlineData(Unit.Jets, 1, 7, 10, 1, 0)]
    [InlineData(Unit.Jets, 0, 1, 1, 725, CountryId.Russia)]
    [InlineData(Unit.BallisticMissiles, 0, 9, 10, 400, CountryId.BlackMarket)]
    [InlineData(Unit.AntiBallisticMissiles, 0, 10, 10, 400, CountryId.USA)]
    [InlineData(Unit.AircraftCarriers, 1, 10, 10, 1, 0)]
    public void TheSupplierDependsOnTechnologyRelationsAndTheRoll(
        Unit unit, int level, int withPowers, int withCountries, int roll, int expected)
    {
        game.X[unit.Tech] = level;
        foreach (var power in CountryId.OutsidePowers)
            game.X.RelationsWith(power) = withPowers;
        Set((Relation)withCountries, CountryId.Egypt, CountryId.SouthAfrica);
        ScriptedDraws.Use(roll);
        Assert.Equal(expected, Map.selectRandomWeaponSupplier(game.X, unit));
    }

    private static void Set(Relation relation, params int[] ids)
    {
        foreach (var id in ids)
            game.RelationsX[id] = relation;
    }
}
