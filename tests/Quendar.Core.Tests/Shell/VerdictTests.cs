/*
 * Checks how Player.DecideGameEnd judges a game in each mode, from a table of facts about the
 * human, the aliens and a rival. A row first builds a plain world, names the alien country and
 * stores the parameters, and only then does Arrange write the facts into the countries and
 * relations. The verdict is read three ways: the returned bool says whether the game is over,
 * while GameEndStatus and GameEndType on the shared game say how.
 */
namespace Quendar.Core.Tests;

public sealed class VerdictTests : GameTest
{
    private const int Human = 1;
    private const int Aliens = 2;
    private const int Rival = 3;
    private const int CureTurn = 72;

    /// <summary>
    /// Each fact is its own bit so that a row can combine them. CureFound with Emptied is 33 and
    /// expects a loss with 10002, which shows that an emptied country outweighs the cure.
    /// </summary>
    [Flags]
    public enum Facts
    {
        None = 0,
        Emptied = 1,
        ConqueredByRival = 2,
        ConqueredByAliens = 4,
        ConqueredAll = 8,
        AliensEmptied = 16,
        CureFound = 32,
    }

    [Theory]
    [InlineData(GameMode.Normal, Facts.None, GameEnd.Playing, 0)]
    [InlineData(GameMode.Normal, Facts.AliensEmptied | Facts.CureFound, GameEnd.Playing, 0)]
    [InlineData(GameMode.Normal, Facts.ConqueredAll, GameEnd.Won, 0)]
    [InlineData(GameMode.Normal, Facts.Emptied, GameEnd.Lost, 10002)]
    [InlineData(GameMode.Normal, Facts.Emptied | Facts.ConqueredByRival, GameEnd.Lost, 1003)]
    [InlineData(GameMode.Ufo, Facts.None, GameEnd.Playing, 0)]
    [InlineData(GameMode.Ufo, Facts.AliensEmptied, GameEnd.Won, 0)]
    [InlineData(GameMode.Ufo, Facts.AliensEmptied | Facts.ConqueredByRival, GameEnd.Lost, 1003)]
    [InlineData(GameMode.Ufo, Facts.ConqueredByAliens, GameEnd.Lost, 10004)]
    [InlineData(GameMode.Zombies, Facts.None, GameEnd.Playing, 0)]
    [InlineData(GameMode.Zombies, Facts.ConqueredAll, GameEnd.Lost, 0)]
    [InlineData(GameMode.Zombies, Facts.CureFound, GameEnd.Won, 0)]
    [InlineData(GameMode.Zombies, Facts.CureFound | Facts.Emptied, GameEnd.Lost, 10002)]
    [InlineData(GameMode.Zombies, Facts.CureFound | Facts.ConqueredByRival, GameEnd.Lost, 1003)]
    [InlineData(GameMode.Spectator, Facts.Emptied, GameEnd.Playing, 0)]
    public void The_mode_decides_how_a_game_ends(GameMode mode, Facts facts, GameEnd status, int lossCode)
    {
        BuildPlainWorld(Human, mode);
        game.Custom.UfoCountry = Aliens;
        game.updateSandBoxInformation();
        Arrange(facts);

        Assert.Equal(status != GameEnd.Playing, Player.DecideGameEnd());
        Assert.Equal((status, (Relation)lossCode), (game.GameEndStatus, game.GameEndType));
    }

    private static void Arrange(Facts facts)
    {
        // Written in both cases, so the outcome does not hang on the civilians the plain world
        // happened to give.
        Edit(Aliens, aliens => aliens.Civilians = facts.HasFlag(Facts.AliensEmptied) ? 0 : 1);
        Edit(Human, human =>
        {
            human.Difficulty = DifficultyLevel.Easy;
            // Turn 71 or 72 at Easy difficulty, the two sides of the border: Zombies with no facts
            // still plays at 71 and is won at 72.
            human.TurnPass = facts.HasFlag(Facts.CureFound) ? CureTurn : CureTurn - 1;
            human.Civilians = facts.HasFlag(Facts.Emptied) ? 0 : 1;
        });
        // The human's relation to itself holds its conqueror. Both conquest facts write this one
        // cell, so a row should set only one of them or the aliens replace the rival.
        if (facts.HasFlag(Facts.ConqueredByRival))
            RelationOf(Human, Human) = Relation.ConqueredBy(Rival);
        if (facts.HasFlag(Facts.ConqueredByAliens))
            RelationOf(Human, Human) = Relation.ConqueredBy(Aliens);
        // The human is left out because its own cell would then name it as its own conqueror.
        foreach (var id in facts.HasFlag(Facts.ConqueredAll) ? CountryId.All.Except([Human]) : [])
            RelationOf(Human, id) = Relation.ConqueredBy(Human);
    }
}
