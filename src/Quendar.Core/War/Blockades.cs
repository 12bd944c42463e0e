/*
 * Keeps one mark per country, indexed by its id, where anything but 0 means blockaded. Each use
 * calls getBlockadeDataOpen before touching the table, and a change is stored once after all its
 * marks are set.
 */
namespace Quendar.Core;

/// <summary>The naval blockades, under which a country can buy no weapons.</summary>
internal static class Blockades
{
    public static bool IsUnder(int countryId)
    {
        game.getBlockadeDataOpen();
        return game.Blockade[countryId] != 0;
    }

    public static void Impose(int countryId) => Set(1, countryId);

    public static void Lift(params IEnumerable<int> countryIds) => Set(0, countryIds);

    private static void Set(int mark, params IEnumerable<int> countryIds)
    {
        game.getBlockadeDataOpen();
        foreach (var id in countryIds)
            game.Blockade[id] = mark;
        game.Blockade.Store();
    }
}
