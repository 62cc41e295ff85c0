using System.Buffers;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvanel;

/// <summary>The JSON text of save objects: fields only, base class first, in declaration order.</summary>
[Retained]
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
        Converters = { new ListsWithoutNulls() },
    };

    // For the main thread, which saves every few seconds: an object that has not changed then costs no new text.
    private static readonly ArrayBufferWriter<byte> bytes = new();
    private static readonly Utf8JsonWriter writer = new(
        bytes,
        new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true }
    );
    private static char[] characters = [];

    /// <returns>If the text is the same as <paramref name="before"/>, that very string.</returns>
    public static string Encode(object saveObject, string? before = null)
    {
        bytes.ResetWrittenCount();
        writer.Reset();
        JsonSerializer.Serialize(writer, saveObject, Options.GetTypeInfo(saveObject.GetType()));
        writer.Flush();

        var length = Encoding.UTF8.GetMaxCharCount(bytes.WrittenCount);
        if (characters.Length < length)
            characters = new char[Math.Max(length, characters.Length * 2)];
        var text = characters.AsSpan(0, Encoding.UTF8.GetChars(bytes.WrittenSpan, characters));
        return before is not null && text.SequenceEqual(before) ? before : new string(text);
    }

    /// <summary>Fields that the text lacks keep the constructor's values.</summary>
    /// <exception cref="JsonException">The text is no object of this type.</exception>
    public static T Decode<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds no object.");

    private static void KeepStoredFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NonSerializedAttribute)))
            {
                type.Properties.Remove(member);
                continue;
            }

            member.Order = field.DeclaringType!.GetParentTypes().Count();
            var acceptsNull = member.IsSetNullable;
            member.Set = (owner, value) =>
            {
                if (value is not null || acceptsNull)
                    field.SetValue(owner, value);
            };
        }
    }
}
