namespace Quendar.Core;

/// <summary>
/// Holds one row with a cell for each country, in two forms: <see cref="Cells"/>, a working copy that counts only once it
/// is stored, and <see cref="Data"/>, the save data's own array, through which a change takes effect at once.
/// </summary>
/// <param name="find">The stored array of a key, or null.</param>
/// <param name="replace">Puts an array in the place of the one stored under a key.</param>
/// <param name="dataFollowsStore">Whether <see cref="Data"/> moves on to the new array when the working copy is stored.</param>
public sealed class RowSlot<T>(Func<int, T[]?> find, Action<int, T[]> replace, bool dataFollowsStore = false)
{
    /// <summary>The key of the row loaded last; 0 if there was no such row.</summary>
    public int Id { get; set; }

    /// <summary>The working copy. A load that finds no row leaves it as it was.</summary>
    public T[] Cells { get; set; } = new T[Database.RowLength];

    /// <summary>
    /// The array that was stored when the row was loaded, or one that a rule has put here; empty if there was no row.
    /// </summary>
    public T[] Data { get; set; } = [];

    /// <summary>A cell of the working copy.</summary>
    public ref T this[int countryId] => ref Cells[countryId];

    public void Load(int id)
    {
        LoadData(id);
        if (Data.Length > 0)
            Cells = Data[..Database.RowLength];
    }

    /// <summary>Loads <see cref="Id"/> and <see cref="Data"/> and leaves the working copy alone.</summary>
    public void LoadData(int id)
    {
        var stored = find(id);
        Id = stored is null ? 0 : id;
        Data = stored ?? [];
    }

    /// <summary>Stores a copy of the working copy. With no row loaded it stores nothing.</summary>
    public void Store()
    {
        T[] copy = [.. Cells];
        if (dataFollowsStore)
            Data = copy;
        if (Id > 0)
            replace(Id, copy);
    }
}
