using System.Buffers;
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quendar.Core;

/// <summary>
/// Reads a game's JSON straight into its tables in one pass of the reader, and takes exactly what the serializer takes
/// from the form that <see cref="SaveJson"/> writes: its names, unknown names skipped, null keeping a reference's
/// default, numbers in range. Read into a game read before, it keeps that game's rows and arrays wherever their
/// lengths still fit, so that a server that reads every upload allocates next to nothing for it.
/// </summary>
internal static class GameReader
{
    private static readonly Shape Root = Shape.Of(typeof(GameStateData));

    /// <summary>The game in the JSON, read into <paramref name="into"/> when given, or into a new one.</summary>
    /// <exception cref="InvalidDataException">The JSON is not a game as the save file writes one.</exception>
    public static GameStateData Read(ReadOnlySpan<byte> json, GameStateData? into = null)
    {
        var byteOrderMark = "\uFEFF"u8;
        if (json.StartsWith(byteOrderMark))
            json = json[byteOrderMark.Length..];
        var state = into ?? new GameStateData();
        try
        {
            var reader = new Utf8JsonReader(json);
            var source = new Source(json);
            if (!reader.Read())
                throw new JsonException("The document is empty.");
            if (reader.TokenType == JsonTokenType.Null)
                throw new InvalidDataException("The document is null.");
            Root.ReadInto(ref reader, ref source, state, reused: into is not null);
            // Whatever follows the game must be white space: the reader refuses anything else.
            if (reader.Read())
                throw new JsonException("The document holds more than one value.");
            return state;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// The whole JSON, and where in it the reader's own bytes begin: an array of numbers written as the save file
    /// writes it is read straight from the bytes, and the reader taken up again after it.
    /// </summary>
    private ref struct Source(ReadOnlySpan<byte> json)
    {
        public readonly ReadOnlySpan<byte> Json = json;

        public long Start;
    }

    /// <summary>How the fields of one kind of record are read, by their names in the JSON.</summary>
    private sealed class Shape
    {
        private static readonly Dictionary<Type, Shape> Made = [];
        private readonly Func<object> make;
        private Slot[] slots = [];

        private Shape(Type type)
        {
            Type = type;
            make = Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(type), typeof(object))).Compile();
            Template = make();
        }

        public Type Type { get; }

        /// <summary>A record as it is made, whose values stand for whatever the JSON leaves out or sets to null.</summary>
        public object Template { get; }

        public static Shape Of(Type type)
        {
            lock (Made)
            {
                if (Made.TryGetValue(type, out var known))
                    return known;
                var shape = new Shape(type);
                Made[type] = shape;
                // The serializer puts a base class's fields last; the format has them first.
                shape.slots = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .OrderBy(field => field.DeclaringType == type)
                    .SelectMany(field => field.IsDefined(typeof(NumberedAttribute)) ? SpellOut(shape, field) : [Slot.For(field, field.FieldType)])];
                for (var i = 0; i < shape.slots.Length; i++)
                    shape.slots[i].Index = i;
                return shape;
            }
        }

        public object Make() => make();

        /// <summary>Reads the object that the reader stands on into the record.</summary>
        /// <param name="reused">Whether the record was read before, so that what the JSON leaves out goes back to its default.</param>
        public void ReadInto(ref Utf8JsonReader reader, ref Source source, object record, bool reused)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"Expected an object for {Type.Name}, found {reader.TokenType}.");
            Span<ulong> seen = reused ? stackalloc ulong[(slots.Length + 63) / 64] : default;
            if (reused)
                seen.Clear();
            var next = 0;
            Span<byte> unescaped = stackalloc byte[128];
            while (true)
            {
                reader.Read();
                if (reader.TokenType == JsonTokenType.EndObject)
                    break;
                scoped var name = reader.ValueSpan;
                if (reader.ValueIsEscaped)
                    name = reader.ValueSpan.Length <= unescaped.Length
                        ? unescaped[..reader.CopyString(unescaped)]
                        : System.Text.Encoding.UTF8.GetBytes(reader.GetString()!);
                var slot = Find(name, next);
                if (slot is null)
                {
                    reader.Skip();
                    continue;
                }
                next = slot.Index + 1;
                reader.Read();
                slot.Read(ref reader, ref source, record, Template);
                if (reused)
                    seen[slot.Index / 64] |= 1UL << (slot.Index % 64);
            }
            if (!reused)
                return;
            foreach (var slot in slots)
            {
                if ((seen[slot.Index / 64] & (1UL << (slot.Index % 64))) == 0)
                    slot.Reset(record, Template);
            }
        }

        /// <summary>The slot of the name; the names come in the order of the slots, so the one after the last is tried first.</summary>
        private Slot? Find(ReadOnlySpan<byte> name, int next)
        {
            if (next < slots.Length && name.SequenceEqual(slots[next].Name))
                return slots[next];
            foreach (var slot in slots)
            {
                if (name.SequenceEqual(slot.Name))
                    return slot;
            }
            return null;
        }

        private static IEnumerable<Slot> SpellOut(Shape shape, FieldInfo array)
        {
            var cellType = array.FieldType.GetElementType()!;
            var count = ((Array)array.GetValue(shape.Template)!).Length - 1;
            foreach (var n in Enumerable.Range(1, count))
            {
                if (cellType.IsValueType)
                {
                    if (cellType != typeof(int))
                        throw new NotSupportedException($"The game's reader reads no numbered {cellType.Name}, the type of {array.Name}.");
                    yield return new NumberedNumber(array.Name + n, array, n);
                    continue;
                }
                foreach (var field in cellType.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken))
                    yield return new NumberedCell(field.Name + n, array, n, Slot.For(field, field.FieldType));
            }
        }
    }

    /// <summary>One name of a record's JSON, and how its value is read into the record.</summary>
    private abstract class Slot(string name)
    {
        public byte[] Name { get; } = System.Text.Encoding.UTF8.GetBytes(name);

        public int Index { get; set; }

        /// <summary>Reads the value that the reader stands on.</summary>
        public abstract void Read(ref Utf8JsonReader reader, ref Source source, object record, object template);

        /// <summary>Puts the template's value back.</summary>
        public abstract void Reset(object record, object template);

        public static Slot For(FieldInfo field, Type type)
        {
            if (type == typeof(int) || (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int)))
                return new Number<int>(field);
            if (type == typeof(long))
                return new Number<long>(field);
            if (type == typeof(string))
                return new Text(field);
            if (type == typeof(int[]) || (type.IsArray && type.GetElementType()!.IsEnum && Enum.GetUnderlyingType(type.GetElementType()!) == typeof(int)))
                return new Numbers<int>(field);
            if (type == typeof(long[]))
                return new Numbers<long>(field);
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                return new Rows(field, Shape.Of(type.GetGenericArguments()[0]));
            throw new NotSupportedException($"The game's reader reads no {type.Name}, the type of {field.DeclaringType!.Name}.{field.Name}.");
        }

        /// <summary>The field as a getter and a setter of the storage type, an enum as its number.</summary>
        protected static (Func<object, T> Get, Action<object, T> Set) Access<T>(FieldInfo field)
        {
            var record = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(T));
            var member = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
            var get = Expression.Lambda<Func<object, T>>(Expression.Convert(member, typeof(T)), record).Compile();
            var set = Expression.Lambda<Action<object, T>>(Expression.Assign(member, Expression.Convert(value, field.FieldType)), record, value).Compile();
            return (get, set);
        }

        /// <summary>An enum's array as an array of its numbers, which share its storage.</summary>
        protected static Func<object, TArray> Array<TArray>(FieldInfo field)
        {
            var record = Expression.Parameter(typeof(object));
            var member = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
            return Expression.Lambda<Func<object, TArray>>(Expression.Convert(Expression.Convert(member, typeof(object)), typeof(TArray)), record).Compile();
        }

        protected static bool TryNumber<T>(ref Utf8JsonReader reader, out T value) where T : unmanaged
        {
            if (reader.TokenType == JsonTokenType.Number)
            {
                if (typeof(T) == typeof(int) && reader.TryGetInt32(out var small))
                {
                    value = Unsafe.As<int, T>(ref small);
                    return true;
                }
                if (typeof(T) == typeof(long) && reader.TryGetInt64(out var large))
                {
                    value = Unsafe.As<long, T>(ref large);
                    return true;
                }
            }
            value = default;
            return false;
        }

        protected static JsonException Wrong(string expected, ref Utf8JsonReader reader) =>
            new($"Expected {expected}, found {reader.TokenType}.");
    }

    private sealed class Number<T>(FieldInfo field) : Slot(field.Name) where T : unmanaged
    {
        private readonly (Func<object, T> Get, Action<object, T> Set) access = Access<T>(field);

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template)
        {
            if (!TryNumber(ref reader, out T value))
                throw Wrong("a whole number in range", ref reader);
            access.Set(record, value);
        }

        public override void Reset(object record, object template) => access.Set(record, access.Get(template));
    }

    private sealed class Text(FieldInfo field) : Slot(field.Name)
    {
        private readonly (Func<object, string> Get, Action<object, string> Set) access = Access<string>(field);

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template)
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                Reset(record, template);
                return;
            }
            if (reader.TokenType != JsonTokenType.String)
                throw Wrong("a string", ref reader);
            // A text that is the same as the one read before is kept, and costs no new string.
            if (access.Get(record) is not { } kept || !reader.ValueTextEquals(kept))
                access.Set(record, reader.GetString()!);
        }

        public override void Reset(object record, object template) => access.Set(record, access.Get(template));
    }

    /// <summary>An array of numbers, read into the record's own when it is of the same length.</summary>
    private sealed class Numbers<T>(FieldInfo field) : Slot(field.Name) where T : unmanaged
    {
        private readonly Func<object, T[]?> get = Array<T[]?>(field);
        private readonly Action<object, T[]?> set = SetArray(field);

        // An enum's array is made of its own type, though it is filled as its numbers.
        private readonly Type cellType = field.FieldType.GetElementType()!;

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template)
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                Reset(record, template);
                return;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
                throw Wrong("an array of numbers", ref reader);
            // A country's rows are a few dozen numbers; a longer array borrows room as it grows.
            Span<T> cells = stackalloc T[128];
            T[]? borrowed = null;
            var count = 0;
            try
            {
                if (Compact(ref reader, ref source, cells, ref borrowed, out count))
                {
                    Keep(record, borrowed is null ? cells[..count] : borrowed.AsSpan(0, count));
                    return;
                }
                if (borrowed is not null)
                {
                    ArrayPool<T>.Shared.Return(borrowed);
                    borrowed = null;
                }
                count = 0;
                while (true)
                {
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.EndArray)
                        break;
                    if (!TryNumber(ref reader, out T value))
                        throw Wrong("a whole number in range", ref reader);
                    if (count == cells.Length)
                    {
                        var larger = ArrayPool<T>.Shared.Rent(2 * cells.Length);
                        cells.CopyTo(larger);
                        if (borrowed is not null)
                            ArrayPool<T>.Shared.Return(borrowed);
                        cells = borrowed = larger;
                    }
                    cells[count++] = value;
                }
                Keep(record, cells[..count]);
            }
            finally
            {
                if (borrowed is not null)
                    ArrayPool<T>.Shared.Return(borrowed);
            }
        }

        public override void Reset(object record, object template) => Keep(record, get(template) ?? []);

        /// <summary>
        /// Reads the array that the reader has just opened straight from the bytes, where it is written as the save file
        /// writes one: whole numbers without a sign of plus, a fraction, an exponent or a leading zero, parted by commas
        /// alone, each in range. Anything else is left to the reader, which stands where it stood; once read, the reader
        /// is taken up again at the array's end, with the state it had inside the array.
        /// </summary>
        private static bool Compact(ref Utf8JsonReader reader, ref Source source, scoped Span<T> stack, ref T[]? borrowed, out int count)
        {
            count = 0;
            var cells = stack;
            var start = source.Start + reader.BytesConsumed;
            var rest = source.Json[(int)start..];
            var at = 0;
            if (rest.IsEmpty)
                return false;
            while (rest[at] != ']')
            {
                var negative = rest[at] == '-';
                if (negative && ++at == rest.Length)
                    return false;
                var digit = (uint)(rest[at] - '0');
                if (digit > 9)
                    return false;
                long value = digit;
                // A leading zero stands alone; eighteen digits always fit a long.
                for (var digits = 1; ++at < rest.Length && (digit = (uint)(rest[at] - '0')) <= 9; digits++)
                {
                    if (value == 0 || digits == 18)
                        return false;
                    value = (value * 10) + digit;
                }
                if (negative)
                    value = -value;
                if (at == rest.Length || (typeof(T) == typeof(int) && value is < int.MinValue or > int.MaxValue))
                    return false;
                if (count == cells.Length)
                {
                    var larger = ArrayPool<T>.Shared.Rent(2 * cells.Length);
                    cells.CopyTo(larger);
                    if (borrowed is not null)
                        ArrayPool<T>.Shared.Return(borrowed);
                    cells = borrowed = larger;
                }
                var small = (int)value;
                cells[count++] = typeof(T) == typeof(int) ? Unsafe.As<int, T>(ref small) : Unsafe.As<long, T>(ref value);
                if (rest[at] == ',')
                {
                    if (++at == rest.Length || rest[at] == ']')
                        return false;
                    continue;
                }
                if (rest[at] != ']')
                    return false;
            }
            var state = reader.CurrentState;
            source.Start = start + at;
            reader = new Utf8JsonReader(source.Json[(int)source.Start..], isFinalBlock: true, state);
            reader.Read();
            return true;
        }

        private void Keep(object record, ReadOnlySpan<T> cells)
        {
            if (get(record) is { } kept && kept.Length == cells.Length)
                cells.CopyTo(kept);
            else
            {
                var made = cellType == typeof(T) ? new T[cells.Length] : (T[])(object)System.Array.CreateInstance(cellType, cells.Length);
                cells.CopyTo(made);
                set(record, made);
            }
        }

        private static Action<object, T[]?> SetArray(FieldInfo field)
        {
            var record = Expression.Parameter(typeof(object));
            var value = Expression.Parameter(typeof(T[]));
            var member = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
            var cast = Expression.Convert(Expression.Convert(value, typeof(object)), field.FieldType);
            return Expression.Lambda<Action<object, T[]?>>(Expression.Assign(member, cast), record, value).Compile();
        }
    }

    /// <summary>One cell of a numbered array of numbers, which the JSON names by its index.</summary>
    private sealed class NumberedNumber(string name, FieldInfo array, int n) : Slot(name)
    {
        private readonly Func<object, int[]> get = Array<int[]>(array);

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template)
        {
            if (!TryNumber(ref reader, out int value))
                throw Wrong("a whole number in range", ref reader);
            get(record)[n] = value;
        }

        public override void Reset(object record, object template) => get(record)[n] = get(template)[n];
    }

    /// <summary>One field of a record in a numbered array of records, which the JSON names with the record's index.</summary>
    private sealed class NumberedCell(string name, FieldInfo array, int n, Slot inner) : Slot(name)
    {
        private readonly Func<object, object[]> get = Array<object[]>(array);

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template) =>
            inner.Read(ref reader, ref source, get(record)[n], get(template)[n]);

        public override void Reset(object record, object template) => inner.Reset(get(record)[n], get(template)[n]);
    }

    /// <summary>A table: a list of records, whose rows are read into those it holds already.</summary>
    private sealed class Rows(FieldInfo field, Shape shape) : Slot(field.Name)
    {
        private readonly Func<object, IList> get = Array<IList>(field);

        public override void Read(ref Utf8JsonReader reader, ref Source source, object record, object template)
        {
            var rows = get(record);
            if (reader.TokenType == JsonTokenType.Null)
            {
                Reset(record, template);
                return;
            }
            if (reader.TokenType != JsonTokenType.StartArray)
                throw Wrong($"an array of {shape.Type.Name}", ref reader);
            var kept = rows.Count;
            var count = 0;
            while (true)
            {
                reader.Read();
                if (reader.TokenType == JsonTokenType.EndArray)
                    break;
                if (reader.TokenType == JsonTokenType.Null)
                    throw new InvalidDataException($"{field.Name} holds a null record.");
                if (count < kept)
                {
                    shape.ReadInto(ref reader, ref source, rows[count]!, reused: true);
                }
                else
                {
                    var row = shape.Make();
                    shape.ReadInto(ref reader, ref source, row, reused: false);
                    rows.Add(row);
                }
                count++;
            }
            while (rows.Count > count)
                rows.RemoveAt(rows.Count - 1);
        }

        // Every table of a game starts empty.
        public override void Reset(object record, object template) => get(record).Clear();
    }
}
