namespace Quendar.Core;

/// <summary>A fixed number of places for distinct countries. A member keeps its place when another leaves.</summary>
public sealed class MemberSlots(int capacity)
{
    /// <summary>A country id in each place, or 0 where it is free.</summary>
    public int[] Slots { get; } = new int[capacity];

    /// <summary>The members in id order.</summary>
    public IEnumerable<int> Countries => CountryId.All.Where(Slots.Contains);

    public int Count => Slots.Count(id => id != 0);

    public bool IsFull => !Slots.Contains(0);

    /// <summary>Takes the first free place; false if there is none or the country is a member already.</summary>
    public bool Add(int countryId)
    {
        var free = Array.IndexOf(Slots, 0);
        if (free < 0 || Slots.Contains(countryId))
            return false;
        Slots[free] = countryId;
        return true;
    }

    public void Remove(int countryId) => Slots.AsSpan().Replace(countryId, 0);
}
