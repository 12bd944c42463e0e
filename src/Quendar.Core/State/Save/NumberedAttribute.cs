namespace Quendar.Core;

/// <summary>
/// Marks an array, indexed from 1, that the save file spells out: <c>_missionStatus[3]</c> is the key "_missionStatus3",
/// and <c>Seats[2]._playerScore</c> is "_playerScore2".
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NumberedAttribute : Attribute
{
    /// <summary>Fresh records for the indices 1 to <paramref name="count"/>, and an unused one at 0.</summary>
    public static T[] Slots<T>(int count) where T : new() => [.. Enumerable.Range(0, count + 1).Select(_ => new T())];
}
