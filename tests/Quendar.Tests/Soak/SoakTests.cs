/*
 * Checks the world rules from both sides: games played from a seed must break none of them, and a
 * world damaged on purpose must be reported. One table pairs a fragment of each expected complaint
 * with the action that provokes it, and its keys become the cases of a theory. A case starts a new
 * game, damages the static SaveManager.game and looks for its key in what WorldInvariants reports.
 */
namespace Quendar.Tests;

public class SoakTests
{
    /// <summary>
    /// A key must be a literal part of the message from FirstBroken, so rewording that message
    /// means changing the key too.
    /// </summary>
    private static readonly Dictionary<string, Action> Damage = new()
    {
        ["tblBorders does not hold"] = () => SaveManager.game.tblBorders.RemoveAt(3),
        ["country 7 is on turn 9"] = () => SaveManager.game.tblCountry[7]._PlayerData[4] = 9,
        ["tblCountry[7]._PlayerData[7] is -1"] = () => SaveManager.game.tblCountry[7]._PlayerData[7] = -1,
        ["country 7 has fallen but has"] = () => Losing.updateLosing(7, Relation.Collapsed),
        ["countries 2 and 7 both stand"] = () => SaveManager.game.tblRelations[7]._RelationsCountryData[2] = Relation.War,
        ["tblBorders of country 1 holds negative forces"] = () => SaveManager.game.tblBorders[0]._BorderData[13] = -1,
        ["tblPower does not hold"] = () => SaveManager.game.tblPower.Add(new() { _PPlayerID = 7 }),
        ["tblCountry[7]._PlayerData[1] is -1"] = () => Edit(7, country => country.Civilians = -1),
        ["tblCountry[7]._PlayerData[28] is -1"] = () => Edit(7, country => country.TechBanks = -1),
        ["tblRelations of country 7: the cell of country 7 is 5"] = () => Fall(7, Relation.Cool),
        ["own cell of country 7 is 1002"] = () =>
        {
            // Country 2 falls first, so the own cell of country 7 names a conqueror that has
            // itself fallen.
            Fall(2, Relation.Collapsed);
            Fall(7, Relation.ConqueredBy(2));
        },
        ["tblRelations of country 2: the cell of country 7 is 0"] = () => SaveManager.game.tblRelations[7]._RelationsCountryData[2] =
            SaveManager.game.tblRelations[2]._RelationsCountryData[7] = Relation.None,
        ["country 2 is invading country 7"] = () =>
        {
            Fall(7, Relation.Collapsed);
            game.db.getInvadeData(2)!._InvadeData[7] = 1;
        },
        ["a record of turn -1"] = () => SaveManager.game.tblSpyNews.Add(new() { _SpyTurnNumber = -1 }),
        ["the save changes"] = () => SaveManager.game.tblSpyNews.Add(new() { _PrimarySPlayerID = 1, _SpyArray = null! }),
        ["twice"] = () => SaveManager.game.tblWarNews.AddRange([new() { _PrimaryWPlayerID = 1 }, new() { _PrimaryWPlayerID = 1 }]),
    };

    /// <summary>
    /// Only the keys serve as test data, because xUnit can serialize strings but not delegates.
    /// </summary>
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

        // A null report, which means that no rule is broken, fails here as well.
        Assert.Contains(complaint, WorldInvariants.FirstBroken());
    }

    private static void Edit(int id, Action<Country> change)
    {
        var country = Country.Of(id);
        change(country);
        country.Store();
    }

    private static void Fall(int id, Relation ownCell)
    {
        // Civilians go to 0 together with the own cell, so that the country is not left fallen
        // with people in it.
        Edit(id, country => country.Civilians = 0);
        SaveManager.game.tblRelations[id]._RelationsCountryData[id] = ownCell;
    }
}
