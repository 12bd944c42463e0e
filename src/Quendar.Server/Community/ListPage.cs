using System.Text.Json.Nodes;

namespace Quendar.Server;

/// <summary>One page of a community list: which rows it asks for, and the answer that carries them.</summary>
public readonly record struct ListPage(int Number, int Size)
{
    /// <summary>The highest page a request may ask for; beyond the last page the rows are simply none.</summary>
    public const int MaxNumber = 1_000_000;

    public int Offset => (Number - 1) * Size;

    /// <summary>The page that "cPage" asks for, counted from 1.</summary>
    public static ListPage Of(ScriptCall call, int size) => new(call.Int(Fields.CPage, 1, MaxNumber), size);

    /// <summary>The record of the page: the list's total, the rows sent, and the rows themselves.</summary>
    public static JsonObject Answer(string totalKey, long total, string rowsKey, IReadOnlyCollection<JsonObject> rows) => new()
    {
        [totalKey] = total,
        [Fields.HowManyShowingNow] = rows.Count,
        [rowsKey] = new JsonArray([.. rows]),
    };
}
