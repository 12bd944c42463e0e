namespace Quendar.Core.Tests;

/// <summary>A plain world with its real borders, in which every country may act. The human leads Algeria.</summary>
public abstract class FrontTest : GameTest
{
    protected FrontTest(GameMode mode = GameMode.Normal)
    {
        BuildPlainWorld(CountryId.Algeria, mode);
        foreach (var id in CountryId.All)
            Borders.fixBordersData(id);
        Array.Fill(game.CheckActivePlayer, true);
        Array.Clear(game.checkBordersForActions);
    }

    protected static List<TblWarNews> WarNews => game.db.getWarNews();

    protected static ref int InvasionOf(int invader, int target) => ref game.db.getInvadeData(invader)!._InvadeData[target];

    protected static bool IsBlockaded(int id) => game.db.getBlockadeData()!._BlockadeData[id] == 1;

    /// <summary>Gives a country so many of each of these units, all at one level of technology.</summary>
    protected static void Arm(int id, int count, int level, params Unit[] units) => Edit(id, country =>
    {
        foreach (var unit in units)
            (country[unit], country.TechOf(unit)) = (count, level);
    });

    /// <summary>Scripts the first draws; all later ones come out lowest.</summary>
    protected static void DrawsBegin(params int[] draws) => Dice.Source = new Opening(new(draws));

    private sealed class Opening(ScriptedDraws script) : IRandomSource
    {
        public int Draw(int min, int max) => script.Remaining > 0 ? script.Draw(min, max) : min;
    }
}
