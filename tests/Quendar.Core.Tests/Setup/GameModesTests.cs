/*
 * Covers the special game modes: placing zombies and aliens, preparing a spectator game, and the
 * approval and term of a presidential game. Random choices are scripted, so a test can force a
 * draw that has to be rejected and see which country is taken next. Several checks depend on the
 * country loaded in game.X, which is why the human's country is loaded before asking who is a
 * zombie or an alien.
 */
using static Quendar.Core.CountryId;

namespace Quendar.Core.Tests;

public class GameModesTests : GameTest
{
    [Fact]
    public void TheZombiesStartAwayFromTheHumanAndAtWarWithAll()
    {
        BuildPlainWorld(Kenya, GameMode.Zombies);
        game.selectedCountryDone = Kenya;
        // The first two draws hit the human's own country and must be drawn again, which leaves
        // Chad.
        ScriptedDraws.Use(Kenya, Kenya, Chad);

        GameModes.createZombies();

        game.X.Load(Kenya);
        // The range runs from -1 to 58, so numbers that belong to no country must be answered with
        // false as well.
        Assert.Equal([Chad], Enumerable.Range(-1, 60).Where(GameModes.checkZombie));
        Assert.All(All, id => Assert.Equal(id == Chad ? Relation.Self : Relation.War, RelationOf(Chad, id)));
        // The answer depends on the mode of the loaded country, not only on the stored zombies.
        game.X.Mode = GameMode.Normal;
        Assert.False(GameModes.checkZombie(Chad));
    }

    [Fact]
    public void TheAliensLandOnNoSeatAndAreStillKnownAfterARestart()
    {
        // Seats 1 and 8 are taken, so the draws of Egypt and Kenya are both rejected.
        BuildPlainWorld(Kenya, GameMode.Ufo);
        (game.typeOfGamePlaying, game.countrySelect[1], game.countrySelect[8]) = (GameType.HotSeat, Kenya, Egypt);
        ScriptedDraws.Use(Egypt, Kenya, Chad);

        GameModes.createUFO();

        var aliens = Country.Of(Chad);
        Assert.Equal((999, 500_000L, 5000, 35), (aliens.IsPlayer, aliens.Troops, aliens.Robots, aliens.TechRobots));
        Assert.Equal((360, 1000), (aliens.TechGasMasks, aliens.AntiBallisticMissiles));
        Assert.Equal(Relation.War, RelationOf(Kenya, Chad));

        Kelvra_Handler.Start(Store);
        game.getSandboxInformation();
        game.X.Load(Kenya);
        Assert.Equal([Chad], All.Where(GameModes.checkUFO));
    }

    [Theory]
    [InlineData(100, 7)]
    [InlineData(101, 9)]
    [InlineData(801, 24)]
    public void ASpectatorWatchesTheHardestGameWithoutTheUnitedNations(int draw, int scenario)
    {
        GameModes.resetCustomParameters();
        game.selectedModeDone = GameMode.Spectator;
        ScriptedDraws.Use(draw);

        GameModes.PrepareChosenMode();

        Assert.Equal((DifficultyLevel.Impossible, scenario), (game.selectedDifficultyDone, game.gameScenario));
        Assert.Equal(CustomParameters.Removed, game.Custom.RemoveUnitedNations);
    }

    [Fact]
    public void OnlyTheHumansApprovalAndTermMoveAndOnlyWithinTheirRange()
    {
        new GameSetup { Mode = GameMode.Presidential, Countries = [Kenya] }.Start();
        GameModes.UpdateApprovalRating(Kenya, 30);
        GameModes.UpdateApprovalRating(Chad, -20);
        GameModes.UpdateRulingTerm(Chad);
        // Kenya's gain of 30 stops at 100. The calls for Chad, which no human plays, change
        // neither value.
        Assert.Equal((100, 48), (game.Custom.Approval, game.Custom.TermLeft));

        GameModes.UpdateApprovalRating(Kenya, -120);
        // Fifty months are more than the 48 left, so the term has to stop at 0 and not go
        // negative.
        for (var month = 0; month < 50; month++)
            GameModes.UpdateRulingTerm(Kenya);
        // Reads the stored values back, so the limits are checked on what was saved.
        game.getSandboxInformation();
        Assert.Equal((0, 0), (game.Custom.Approval, game.Custom.TermLeft));
    }

    [Fact]
    public void EveryModeScenarioAndDifficultyHasANameOfItsOwn()
    {
        // The three lists are joined, so a name may not be shared even between a mode and a
        // difficulty.
        string[] names =
        [
            .. Enum.GetValues<GameMode>().Select(GameModes.selectedGameModeText),
            .. Enum.GetValues<DifficultyLevel>().Select(Difficulty.selectedDifficultyText),
            .. Enumerable.Range(0, 31).Append(100).Select(GameModes.selectedGameScenarioText),
        ];
        Assert.Distinct(names);
        Assert.DoesNotContain(names, name => name is "" or ['_', ..]);
    }
}
