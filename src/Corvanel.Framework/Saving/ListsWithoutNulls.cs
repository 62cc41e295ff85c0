using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvanel;

/// <summary>
/// Arrays and lists in a save object's text, read without the nulls that a damaged or edited file may hold: a reader
/// never meets a null item, and a null among records of a value type costs that item alone, not the whole object.
/// </summary>
internal sealed class ListsWithoutNulls : JsonConverterFactory
{
    // Bytes are stored as one string, not as a list.
    public override bool CanConvert(Type type) =>
        type.IsSZArray && type != typeof(byte[])
        || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        var (item, kind) = type.IsArray
            ? (type.GetElementType()!, typeof(ArrayConverter<>))
            : (type.GetGenericArguments()[0], typeof(ListConverter<>));
        return (JsonConverter)Activator.CreateInstance(kind.MakeGenericType(item), options)!;
    }

    private sealed class ArrayConverter<T>(JsonSerializerOptions options) : JsonConverter<T[]>
    {
        private readonly ListConverter<T> list = new(options);

        public override T[]? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            list.Read(ref reader, typeof(List<T>), options)?.ToArray();

        public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) =>
            list.WriteItems(writer, value);
    }

    private sealed class ListConverter<T>(JsonSerializerOptions options) : JsonConverter<List<T>>
    {
        private readonly JsonTypeInfo<T> item = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

        public override List<T>? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return null;
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list is expected, not {reader.TokenType}.");

            List<T> items = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType != JsonTokenType.Null && JsonSerializer.Deserialize(ref reader, item) is { } read)
                    items.Add(read);
            }
            return items;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            WriteItems(writer, CollectionsMarshal.AsSpan(value));

        public void WriteItems(Utf8JsonWriter writer, ReadOnlySpan<T> value)
        {
            writer.WriteStartArray();
            foreach (var entry in value)
                JsonSerializer.Serialize(writer, entry, item);
            writer.WriteEndArray();
        }
    }
}
