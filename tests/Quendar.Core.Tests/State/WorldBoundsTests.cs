/*
 * Starts seeded games in varied setups, plays up to two months, and then writes extreme values
 * into countries, borders, prisoners and resolutions. WorldCheck.FirstFault must find nothing both
 * before and after one more month, and the result must read back as a save. A second test offers
 * values beyond the bounds and expects them to be limited when stored.
 */
namespace Quendar.Core.Tests;

/// <summary>
/// The check is closed under a month: a game that passes it, with its values at the edges of its bounds, still passes
/// after a month is played from it. The edges are drawn from a seeded source, so a failure names the seed that shows it.
/// </summary>
public sealed class WorldBoundsTests : GameTest
{
    /// <summary>
    /// The seed modulo the number of setups picks one. With seven setups and 21 seeds each gets
    /// three runs, so adding or moving an entry changes which game a known seed plays.
    /// </summary>
    private static readonly GameSetup[] Setups =
    [
        new() { AllOptions = true },
        new() { Countries = [CountryId.Kenya, CountryId.Chad, CountryId.Egypt], AllOptions = true },
        new() { Mode = GameMode.Presidential, Difficulty = DifficultyLevel.Impossible, AllOptions = true },
        new() { Mode = GameMode.Zombies, AllOptions = true },
        new() { Mode = GameMode.UltimateStrategy, AllOptions = true },
        new()
        {
            Mode = GameMode.Custom, AllOptions = true,
            Customise = custom =>
            {
                // Puts the shares of the custom game at their upper limit, so that the setup
                // itself is at an edge as well.
                custom.Profile = ComputerProfile.Warlike;
                (custom.DefenceShare, custom.EconomyShare, custom.TechnologyShare) = (CustomParameters.MostShare, CustomParameters.MostShare, CustomParameters.MostShare);
                (custom.DiplomacyShare, custom.EspionageShare) = (CustomParameters.MostShare, CustomParameters.MostShare);
            },
        },
        new() { Mode = GameMode.Custom, AllOptions = true, Customise = custom => custom.UnlimitedMoney = UnlimitedMoney.Everyone },
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 21)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_game_at_the_edges_of_its_bounds_stays_sound_after_a_month(int seed)
    {
        // Draws the number of months and the edge values, while Dice.Source below supplies the
        // game's rolls. Both start from the seed, so a failing run can be repeated.
        var random = new Random(seed);
        Setups[seed % Setups.Length].Start();
        Dice.Source = new SeededRandom(seed);
        // Plays zero, one or two months, so the edges are also tried on a world that has already
        // moved on.
        for (var month = random.Next(3); month > 0; month--)
            PlayMonth();
        PushToTheEdges(random);
        // Checks the pushed world first: if it were unsound already, the check after the month
        // would prove nothing about the month.
        Assert.Null(WorldCheck.FirstFault(SaveManager.game));

        PlayMonth();

        Assert.Null(WorldCheck.FirstFault(SaveManager.game));
        // Reading throws if the save would be refused, so the world must satisfy the loader as
        // well as the check.
        SaveJson.ReadSave(SaveJson.Write(SaveManager.SaveData));
    }

    [Fact]
    public void The_largest_values_stop_at_their_bounds_when_stored()
    {
        BuildPlainWorld();
        Edit(CountryId.Kenya, country =>
        {
            (country.Civilians, country.Troops, country.Money, country.Tanks) = (long.MaxValue, Country.MostPeople + 1, int.MaxValue, int.MaxValue);
            // Adds the largest long to money that is already large. A plain addition would wrap
            // round to a negative number, yet the expected result is the cap.
            country.AddMoney(long.MaxValue);
        });
        Edit(CountryId.Chad, country => country.AddMoney(long.MinValue));

        var (kenya, chad) = (Country.Of(CountryId.Kenya), Country.Of(CountryId.Chad));

        // People stop at MostPeople, for troops even when only one over; money stops at its own
        // cap and tanks at MostUnits.
        Assert.Equal((Country.MostPeople, Country.MostPeople, PassTurnStart.MoneyCap, Country.MostUnits), (kenya.Civilians, kenya.Troops, kenya.Money, kenya.Tanks));
        Assert.Equal(-PassTurnStart.MoneyCap, chad.Money);
        Assert.Null(WorldCheck.FirstFault(SaveManager.game));
    }

    private static void PlayMonth()
    {
        // One call may be only a part of the month. Pass returns true when the month is finished,
        // so it is repeated until then.
        while (!PassTurnProcess.Pass())
        {
        }
    }

    /// <summary>Moves every country, the news and the seats to the turn: the longest game is as sound as any.</summary>
    private static void MoveToTurn(int turn)
    {
        // The first country sets the distance, and everything is moved by that same amount.
        // Differences between countries and the age of each news item therefore stay as they were.
        var shift = turn - Country.Of(CountryId.All[0]).TurnPass;
        foreach (var id in CountryId.All)
            Edit(id, country => country.TurnPass += shift);
        var state = SaveManager.game;
        state.tblEconomyNews.ForEach(news => news._EconomyTurnNumber += shift);
        state.tblRelationsNews.ForEach(news => news._RelationsTurnNumber += shift);
        state.tblSpyNews.ForEach(news => news._SpyTurnNumber += shift);
        state.tblWarNews.ForEach(news => news._WarTurnNumber += shift);
        state.tblGeneralNews.ForEach(news => news._NewsTurnNumber += shift);
        game.actualTurnNumber += shift;
        if (game.typeOfGamePlaying == GameType.HotSeat)
        {
            // A hot seat game keeps a turn number in its own row. It is fetched before the shift
            // and written back after, so the shift applies to the stored value.
            game.getTblHotSeatPlayersData();
            game.gameTurnNumber += shift;
            game.updateHotSeatPlayersDataDone();
        }
    }

    /// <summary>Sets many values at their bounds, the rest where they were, and fills the lists that a month reads.</summary>
    private static void PushToTheEdges(Random random)
    {
        // True in two cases out of three. Each call uses up a draw, so adding or reordering calls
        // changes what a given seed produces.
        bool Edge() => random.Next(3) > 0;
        // Tried in about one run out of three. Stopping one turn below the limit leaves room for
        // the month that is played afterwards.
        if (random.Next(3) == 0 && SaveManager.game.tblPower.Count > 0)
            MoveToTurn(WorldCheck.MostTurns - 1);
        // Countries whose relation to themselves is still Self; a conquered one has its
        // conqueror's mark there instead. Only these get the extreme population and take part in
        // the prisoners and resolutions below.
        var standing = CountryId.All.Where(id => game.db.getRelationsDataID(id)!._RelationsCountryData[id] == Relation.Self).ToList();
        foreach (var id in CountryId.All)
        {
            Edit(id, country =>
            {
                if (Edge())
                    country.Money = random.Next(2) == 0 ? PassTurnStart.MoneyCap : -PassTurnStart.MoneyCap;
                if (Edge() && standing.Contains(id))
                    (country.Civilians, country.Rebels) = (Country.MostPeople, random.Next(2) == 0 ? Country.MostPeople : 0);
                if (Edge())
                    (country.Troops, country.Reserves) = (Country.MostPeople, Country.MostUnits);
                // Draws separately for each unit. Troops are bounded as people, the other units by
                // MostUnits.
                foreach (var unit in Constants.Units.Keys.Where(_ => Edge()))
                    country[unit] = unit == Unit.Troops ? Country.MostPeople : Country.MostUnits;
                // A technology without a highest level of its own is pushed to MostUnits.
                foreach (var (tech, terms) in Constants.Technologies.Where(_ => Edge()))
                    country[tech] = terms.MaxLevel ?? Country.MostUnits;
                if (Edge())
                    country.Land = WorldCheck.MostLand;
                if (Edge())
                    country.Score = int.MaxValue;
            });

            if (Edge() && game.db.getBorderDataByPlayerID(id) is { } borders)
            {
                var row = new BorderRow(borders._BorderData);
                // Only cells of real neighbours receive forces; the others are left alone.
                foreach (var other in CountryId.All.Where(other => row[other].IsNeighbour))
                {
                    foreach (var unit in BorderCell.Units)
                        row[other][unit] = int.MaxValue;
                }
            }
        }

        // Makes twenty tries, and a pair of the same country twice is passed over, so fewer
        // entries may result. At least one country must be standing, or the indexing would throw.
        for (var pair = 0; pair < 20; pair++)
        {
            var (holder, origin) = (standing[random.Next(standing.Count)], standing[random.Next(standing.Count)]);
            if (holder != origin)
                game.db.UpdatePoW(holder, origin, int.MaxValue);
        }

        for (var filed = 0; filed < 5; filed++)
        {
            var (sender, target) = (standing[random.Next(standing.Count)], standing[random.Next(standing.Count)]);
            // The upper limit of Next is exclusive, so the types run from 1 to 10 and the turns
            // left from 1 to 6. Votes and bribes are at the largest int, so adding to them in an
            // int during the month would overflow.
            game.addUNResolutionData(new()
            {
                _senderID = sender,
                _targetID = target,
                _resolutionType = (ResolutionType)random.Next(1, 11),
                _resolutionTurnsLeft = random.Next(1, 7),
                _resolutionYes = int.MaxValue,
                _resolutionNo = int.MaxValue,
                _resolutionSenderBribe = int.MaxValue,
                _resolutionSenderBribeCiv = int.MaxValue,
                _resolutionTargetBribe = int.MaxValue,
                _resolutionTargetBribeCiv = int.MaxValue,
            });
        }
        SaveManager.Save();
    }
}
