/*
 * Keeps the number of prisoners that one country holds from another, in records that exist only
 * for counts above zero. The pair has a direction: holder 3 with origin 7 is a different record
 * from holder 7 with origin 3.
 */
namespace Quendar.Core;

// Prisoners of war: one record for each pair of holder and origin.
public sealed partial class Database
{
    /// <summary>Sets the count; a pair with no prisoners has no record.</summary>
    public void UpdatePoW(int holder, int origin, int amount)
    {
        // Setting 0 for a pair without a record is harmless, since the removal then finds nothing.
        if (amount <= 0)
            RemovePoW(holder, origin);
        else if (State.tblPoW.Find(IsPair(holder, origin)) is { } record)
            record._countPOW = amount;
        else
            State.tblPoW.Add(new() { _countryPOWHolderID = holder, _countryPOWOriginID = origin, _countPOW = amount });
    }

    /// <summary>
    /// A missing record reads as 0, which matches how `UpdatePoW` stores an empty count.
    /// </summary>
    public int GetPoWCount(int holder, int origin) => State.tblPoW.Find(IsPair(holder, origin))?._countPOW ?? 0;

    public List<TblPoW> GetRecordsByHolder(int holder) =>
        State.tblPoW.FindAll(row => row._countryPOWHolderID == holder && row._countPOW > 0);

    public List<TblPoW> GetRecordsByOrigin(int origin) =>
        State.tblPoW.FindAll(row => row._countryPOWOriginID == origin && row._countPOW > 0);

    public void RemovePoW(int holder, int origin) => State.tblPoW.RemoveAll(IsPair(holder, origin));

    private static Predicate<TblPoW> IsPair(int holder, int origin) =>
        row => row._countryPOWHolderID == holder && row._countryPOWOriginID == origin;
}
