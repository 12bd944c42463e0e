using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quendar.Core;

/// <summary>
/// The arrays of numbers that make up most of a game's text, read straight into an array of their own length. They read
/// and write as the serializer's own arrays do: a JSON array of integers in range, nothing else, and null for none.
/// </summary>
internal static class NumberArrays
{
    public static IEnumerable<JsonConverter> Converters => [new Int32s(), new Int64s(), new Relations()];

    private sealed class Int32s : JsonConverter<int[]>
    {
        public override int[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadArray(ref reader, static (ref Utf8JsonReader reader, out int value) => reader.TryGetInt32(out value));

        public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var number in value)
                writer.WriteNumberValue(number);
            writer.WriteEndArray();
        }
    }

    private sealed class Int64s : JsonConverter<long[]>
    {
        public override long[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadArray(ref reader, static (ref Utf8JsonReader reader, out long value) => reader.TryGetInt64(out value));

        public override void Write(Utf8JsonWriter writer, long[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var number in value)
                writer.WriteNumberValue(number);
            writer.WriteEndArray();
        }
    }

    /// <summary>A row of relations, which the serializer holds as the numbers of their codes.</summary>
    private sealed class Relations : JsonConverter<Relation[]>
    {
        public override Relation[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ReadArray(ref reader, static (ref Utf8JsonReader reader, out Relation value) =>
            {
                var isNumber = reader.TryGetInt32(out var code);
                value = (Relation)code;
                return isNumber;
            });

        public override void Write(Utf8JsonWriter writer, Relation[] value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var relation in value)
                writer.WriteNumberValue((int)relation);
            writer.WriteEndArray();
        }
    }

    private delegate bool NumberReader<T>(ref Utf8JsonReader reader, out T value);

    private static T[] ReadArray<T>(ref Utf8JsonReader reader, NumberReader<T> read) where T : unmanaged
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected an array of numbers, found {reader.TokenType}.");
        // A country's rows are a few dozen numbers; a longer array borrows room as it grows.
        Span<T> cells = stackalloc T[128];
        T[]? borrowed = null;
        var count = 0;
        try
        {
            while (true)
            {
                if (!reader.Read())
                    throw new JsonException("The array ends early.");
                if (reader.TokenType == JsonTokenType.EndArray)
                    return cells[..count].ToArray();
                if (reader.TokenType != JsonTokenType.Number || !read(ref reader, out var value))
                    throw new JsonException($"Expected a whole number in range, found {reader.TokenType}.");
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
        }
        finally
        {
            if (borrowed is not null)
                ArrayPool<T>.Shared.Return(borrowed);
        }
    }
}
