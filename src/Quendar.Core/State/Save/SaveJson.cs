using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quendar.Core;

/// <summary>
/// The JSON form of the save file and of an online game: public fields only, in declared order, compact, no null.
/// </summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = Made();

    private static JsonSerializerOptions Made()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Shape } },
        };
        foreach (var converter in NumberArrays.Converters)
            options.Converters.Add(converter);
        return options;
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <exception cref="InvalidDataException">The bytes are not a sound save file.</exception>
    public static SaveData ReadSave(ReadOnlySpan<byte> json)
    {
        var save = Read<SaveData>(json);
        SaveCheck.Verify(save);
        return save;
    }

    /// <summary>
    /// Reads a save file, setting aside by itself each game, scenario or record that is not sound; what was set aside is
    /// told in <paramref name="setAside"/>, which names <paramref name="path"/> as where the whole old file is kept.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a save file at all.</exception>
    public static SaveData ReadSave(ReadOnlySpan<byte> json, string path, out List<SaveNotice> setAside)
    {
        var save = Read<SaveData>(json);
        setAside = SaveCheck.SetAsideDamage(save, WithoutByteOrderMark(json), path);
        SaveCheck.Verify(save);
        return save;
    }

    /// <summary>
    /// Read in one pass, straight into the tables; into <paramref name="into"/> when given, whose rows and arrays are kept
    /// where they fit, so that a game read again and again costs next to no memory.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a sound game.</exception>
    public static GameStateData ReadGame(ReadOnlySpan<byte> json, GameStateData? into = null)
    {
        var state = GameReader.Read(json, into);
        SaveCheck.Verify(state);
        return state;
    }

    /// <summary>As from its bytes, without a copy of them: a server reads every upload's game.</summary>
    /// <exception cref="InvalidDataException">The text is not a sound game.</exception>
    public static GameStateData ReadGame(string json)
    {
        GameStateData state;
        try
        {
            state = JsonSerializer.Deserialize<GameStateData>(json.AsSpan().TrimStart('\uFEFF'), Options)
                ?? throw new InvalidDataException("The document is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
        SaveCheck.Verify(state);
        return state;
    }

    /// <summary>A copy that shares no record or array with its source.</summary>
    public static T Copy<T>(T value) => Read<T>(Write(value));

    private static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> json)
    {
        var byteOrderMark = "\uFEFF"u8;
        return json.StartsWith(byteOrderMark) ? json[byteOrderMark.Length..] : json;
    }

    internal static T Read<T>(ReadOnlySpan<byte> json)
    {
        json = WithoutByteOrderMark(json);
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException("The document is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void Shape(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // The serializer puts a base class's fields last; the format has them first.
        var fields = type.Properties
            .Where(property => property.AttributeProvider is FieldInfo)
            .OrderBy(property => FieldOf(property).DeclaringType == type.Type)
            .SelectMany(property => FieldOf(property).IsDefined(typeof(NumberedAttribute))
                ? SpellOut(type, FieldOf(property))
                : [property])
            .ToList();

        type.Properties.Clear();
        foreach (var field in fields)
        {
            KeepDefaultOnNull(field);
            type.Properties.Add(field);
        }
    }

    private static FieldInfo FieldOf(JsonPropertyInfo property) => (FieldInfo)property.AttributeProvider!;

    private static void KeepDefaultOnNull(JsonPropertyInfo field)
    {
        if (field.PropertyType.IsValueType || field.Set is not { } set)
            return;
        field.Set = (record, value) =>
        {
            if (value is not null)
                set(record, value);
        };
    }

    private static IEnumerable<JsonPropertyInfo> SpellOut(JsonTypeInfo type, FieldInfo array)
    {
        Array CellsOf(object record) => (Array)array.GetValue(record)!;

        JsonPropertyInfo Key(Type valueType, string name, Func<object, object?> get, Action<object, object?> set)
        {
            var key = type.CreateJsonPropertyInfo(valueType, name);
            (key.Get, key.Set) = (get, set);
            return key;
        }

        var cellType = array.FieldType.GetElementType()!;
        var count = CellsOf(Activator.CreateInstance(type.Type)!).Length - 1;
        foreach (var n in Enumerable.Range(1, count))
        {
            if (cellType.IsValueType)
            {
                yield return Key(cellType, array.Name + n,
                    record => CellsOf(record).GetValue(n),
                    (record, value) => CellsOf(record).SetValue(value, n));
                continue;
            }

            foreach (var field in cellType.GetFields().OrderBy(field => field.MetadataToken))
            {
                yield return Key(field.FieldType, field.Name + n,
                    record => field.GetValue(CellsOf(record).GetValue(n)),
                    (record, value) => field.SetValue(CellsOf(record).GetValue(n), value));
            }
        }
    }
}
