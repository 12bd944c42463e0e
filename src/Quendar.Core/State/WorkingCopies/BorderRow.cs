using System.Runtime.InteropServices;

namespace Quendar.Core;

/// <summary>A country's stored border row, six numbers for each country id, seen as cells. It is a view, not a copy.</summary>
public readonly struct BorderRow(int[] numbers)
{
    public const int Length = Database.RowLength * 6;

    public int[] Numbers => numbers;

    public ref BorderCell this[int countryId] => ref MemoryMarshal.Cast<int, BorderCell>(numbers.AsSpan())[countryId];

    public static BorderRow Empty() => new(new int[Length]);

    public BorderRow Copy() => new(numbers[..Length]);
}
