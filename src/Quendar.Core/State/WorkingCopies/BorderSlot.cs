namespace Quendar.Core;

/// <summary>Holds one country's border row as a <see cref="RowSlot{T}"/> holds a plain row.</summary>
public sealed class BorderSlot
{
    /// <summary>The key of the row loaded last; 0 if there was no such row.</summary>
    public int Id { get; private set; }

    /// <summary>The working copy. A load that finds no row leaves it as it was.</summary>
    public BorderRow Cells { get; private set; } = BorderRow.Empty();

    /// <summary>The row that was stored at the load: a change to it takes effect at once.</summary>
    public BorderRow Data { get; private set; } = new([]);

    /// <summary>A cell of the working copy.</summary>
    public ref BorderCell this[int countryId] => ref Cells[countryId];

    public void Load(int id)
    {
        LoadData(id);
        if (Id > 0)
            Cells = Data.Copy();
    }

    /// <summary>Loads <see cref="Id"/> and <see cref="Data"/> and leaves the working copy alone.</summary>
    public void LoadData(int id)
    {
        var record = game.db.getBorderDataByPlayerID(id);
        Id = record?._CID ?? 0;
        Data = new BorderRow(record?._BorderData ?? []);
    }

    /// <summary>Stores a copy of the working copy. With no row loaded it stores nothing.</summary>
    public void Store() => game.updateBordersDataAfterWar(Id, Cells.Copy());
}
