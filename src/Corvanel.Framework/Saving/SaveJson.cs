using System.Reflection;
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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
    };

    public static string Encode(object saveObject) =>
        JsonSerializer.Serialize(saveObject, saveObject.GetType(), Options);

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
