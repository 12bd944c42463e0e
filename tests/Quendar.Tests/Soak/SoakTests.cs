namespace Quendar.Tests;

public class SoakTests
{
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["tblBorders does not hold"] = () => SaveManager.game.tblBorders.RemoveAt(3),
        ["country 7 is on turn 9"] = () => SaveManager.game.tblCountry[7]._PlayerData[4] = 9,
        ["country 7 has -1 Tanks"] = () => SaveManager.game.tblCountry[7]._PlayerData[7] = -1,
        ["country 7 has fallen but has"] = () => Losing.updateLosing(7, Relation.Collapsed),
        ["countries 2 and 7 both stand"] = () => SaveManager.game.tblRelations[7]._RelationsCountryData[2] = Relation.War,
        ["negative forces"] = () => SaveManager.game.tblBorders[0]._BorderData[13] = -1,
        ["twice"] = () => SaveManager.game.tblWarNews.AddRange([new(), new()]),
    };

    public static TheoryData<string> Complaints => [.. Damage.Keys];

    public static TheoryData<int> OneSeedForEachMode => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(OneSeedForEachMode))]
    public void ThreeYearsOfPlayKeepEveryRule(int seed) => Assert.Null(new SoakGame(seed).Play(turns: 36));

    [Theory]
    [MemberData(nameof(Complaints))]
    public void ADamagedWorldIsNoticed(string complaint)
    {
        Kelvra_Handler.Start(new MemorySaveStore());
        new GameSetup().Start();

        Damage[complaint]();

        Assert.Contains(complaint, WorldInvariants.FirstBroken());
    }
}
