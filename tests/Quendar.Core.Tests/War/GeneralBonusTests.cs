/*
 * Checks the table of percentages by which generals strengthen the arms of an attack. A row names
 * one GeneralBonus field and lists its generals as number:percentage pairs. The test fetches the
 * field by reflection, turns the list into a dictionary and compares all generals from 0 to 24, so
 * a general missing from the row must yield 0.
 */
namespace Quendar.Core.Tests;

public class GeneralBonusTests
{
    /// <summary>Each general that raises an arm in a kind of attack, with the percentage; every other general gives nothing.</summary>
    [Theory]
    [InlineData(nameof(GeneralBonus.Cyber), "10:10 13:10")]
    [InlineData(nameof(GeneralBonus.AntiAir), "3:3 14:3 7:5 13:5")]
    [InlineData(nameof(GeneralBonus.Drones), "22:10 21:3")]
    [InlineData(nameof(GeneralBonus.BombArmy), "3:10 14:10 17:3 23:5")]
    [InlineData(nameof(GeneralBonus.BombIndustry), "14:5 16:10 17:3 23:5")]
    [InlineData(nameof(GeneralBonus.BombCities), "14:5 17:3 23:5")]
    [InlineData(nameof(GeneralBonus.BombWarheads), "14:5 17:3 19:10 23:10")]
    [InlineData(nameof(GeneralBonus.Helicopters), "1:10 6:10 20:10 13:3")]
    [InlineData(nameof(GeneralBonus.Artillery), "2:10 8:10 4:3 10:3 16:3 22:3")]
    [InlineData(nameof(GeneralBonus.NavalAttack), "1:5 12:5 5:10 15:10")]
    [InlineData(nameof(GeneralBonus.StormShips), "1:5 5:5 12:10 15:3")]
    [InlineData(nameof(GeneralBonus.StormSubmarines), "15:5 18:5 12:10")]
    [InlineData(nameof(GeneralBonus.StormCarriers), "12:10")]
    [InlineData(nameof(GeneralBonus.Blackjack), "7:10 17:10 14:5 23:5")]
    [InlineData(nameof(GeneralBonus.Submarines), "15:5 18:5 12:3")]
    [InlineData(nameof(GeneralBonus.Commando), "7:3 8:3 18:3 20:3 4:5 9:5 11:5 21:10 24:10")]
    [InlineData(nameof(GeneralBonus.DeepSea), "7:3 8:3 20:3 4:5 9:5 21:5 24:5 11:10 18:10")]
    [InlineData(nameof(GeneralBonus.AgainstRebels), "7:3 8:3 18:3 20:3 11:5 21:5 24:5 4:10 9:10")]
    [InlineData(nameof(GeneralBonus.Troops), "7:3 8:3 18:3 20:3 4:5 9:5 11:5 21:5 24:5")]
    [InlineData(nameof(GeneralBonus.APCs), "5:3 6:3 10:5 16:5 19:5")]
    [InlineData(nameof(GeneralBonus.Tanks), "2:3 23:3 3:5 6:5")]
    [InlineData(nameof(GeneralBonus.Robots), "9:3 11:3 19:3 17:5 20:5 24:5")]
    public void Generals_raise_only_their_own_arms(string arm, string raises)
    {
        // Attribute arguments must be constants, so rows carry the field's name instead of the
        // bonus itself. GetField finds only public fields here; turning one into a property would
        // make it return null and break the row.
        var bonus = (GeneralBonus)typeof(GeneralBonus).GetField(arm)!.GetValue(null)!;
        // ToDictionary throws when a general is listed twice in a row, which guards the table
        // against conflicting entries.
        var expected = raises.Split(' ').Select(pair => pair.Split(':')).ToDictionary(pair => int.Parse(pair[0]), pair => int.Parse(pair[1]));

        Assert.Equal(
            Enumerable.Range(0, 25).Select(general => expected.GetValueOrDefault(general)),
            Enumerable.Range(0, 25).Select(bonus.PercentOf));
        // Raise works on whole hundreds: 1099 counts as 10 of them, so 10 percent adds 100 and
        // gives 1199, not 1208. Where general 24 has no bonus, 1099 must come back unchanged.
        Assert.Equal(1099 + 10 * expected.GetValueOrDefault(24), bonus.Raise(1099, 24));
    }
}
