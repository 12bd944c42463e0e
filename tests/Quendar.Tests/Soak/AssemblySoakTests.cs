namespace Quendar.Tests;

/// <summary>The soak's players only pass, so no resolution is ever decided there. This one votes on them all.</summary>
public class AssemblySoakTests
{
    [Fact]
    public void Years_of_resolutions_keep_every_rule()
    {
        using var driver = new Driver();
        driver.StartGame(new() { AllOptions = true, Difficulty = DifficultyLevel.Hard });
        var passed = new HashSet<ResolutionType>();

        for (var month = 0; month < 200; month++)
        {
            driver.PlayMonths(1);
            foreach (var resolution in game.db.getAllUNResolutionsData())
                UnitedNations.sendVote(resolution._resolutionID, Vote.Yes);
            passed.UnionWith(game.db.getAllUNResolutionsData().Where(it => it.Passed).Select(it => it._resolutionType));
            Assert.Null(WorldInvariants.FirstBroken());
        }

        Assert.InRange(passed.Count, 7, UnitedNations.Terms.Count);
    }
}
