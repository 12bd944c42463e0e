namespace Quendar.Core.Tests;

/// <summary>Gives each test a fresh run of the game, saving to memory, with seeded dice; and a plain world on request.</summary>
public abstract class GameTest
{
    protected GameTest()
    {
        Kelvra_Handler.Start(Store);
        Dice.Source = new SeededRandom(1);
    }

    protected MemorySaveStore Store { get; } = new();

    /// <summary>
    /// Fills the tables for a single game of 54 like countries on turn 1: a million civilians and 10,000 money each, no forces,
    /// levels or borders, and neutral towards one another. <paramref name="human"/> is seat 1.
    /// </summary>
    protected static void BuildPlainWorld(int human = 1, GameMode mode = GameMode.Normal)
    {
        var db = game.db;
        db.addPlayerData(new Country { TurnPass = 1 }.ToRecord());
        db.addRelationsData(new() { _RelationsCountryData = new Relation[Database.RowLength] });
        db.addBlockadeData(new() { _BPlayerID = Database.OnlyRow, _BlockadeData = Database.getFreshArray });
        for (var id = 1; id < Database.RowLength; id++)
        {
            db.addPlayerData(new Country
            {
                PlayerID = id,
                IsPlayer = id == human ? 1 : 0,
                Difficulty = DifficultyLevel.Normal,
                Mode = mode,
                Land = 100_000,
                TurnPass = 1,
                Money = 10_000,
                Civilians = 1_000_000,
            }.ToRecord());

            var relations = Enumerable.Repeat(Relation.Neutral, Database.RowLength).ToArray();
            (relations[0], relations[id]) = (Relation.None, Relation.Self);
            db.addRelationsData(new() { _RPlayerID = id, _RelationsCountryData = relations });
            db.addBorders(new() { _CID = id, _BorderData = BorderRow.Empty().Numbers });
            db.addInvadeData(new() { _IPlayerID = id, _InvadeData = Database.getFreshArray });
            db.addRelationsOP(new() { _ROPPlayerID = id, _RelationsCIDData = Database.getFreshArray });
            game.addWorldMissions(id);
            db.addRegionData(new() { _regionID = Kelvra_Handler.WholeContinent, _countryID = id });
        }

        game.addSandBoxInformation();
        db.readyPassTurn();
        (game.typeOfGamePlaying, game.vPlayerID, game.actualTurnNumber) = (GameType.Single, human, 1);
    }

    /// <summary>Changes a country's stored record without touching the context's slots.</summary>
    protected static void Edit(int id, Action<Country> change)
    {
        var country = Country.Of(id);
        change(country);
        country.Store();
    }

    /// <summary>The stored cell of <paramref name="other"/> in the row of <paramref name="id"/>.</summary>
    protected static ref Relation RelationOf(int id, int other) =>
        ref game.db.getRelationsDataID(id)!._RelationsCountryData[other];

    protected static void Relate(int a, int b, Relation relation) => (RelationOf(a, b), RelationOf(b, a)) = (relation, relation);

    /// <summary>The stored cell of <paramref name="other"/> in the border row of <paramref name="id"/>.</summary>
    protected static ref BorderCell BorderOf(int id, int other) =>
        ref new BorderRow(game.db.getBorderDataByPlayerID(id)!._BorderData)[other];

    /// <summary>Switches options on, in the context and in their record.</summary>
    protected static void SwitchOn(params ReadOnlySpan<GameOption> options)
    {
        foreach (var option in options)
            game.Options.Set(option, on: true);
        game.updateTokensInformation();
    }
}
