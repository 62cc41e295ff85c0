/*
 * Gives access to fields that the caller knows only by name. Each read or write first gets its
 * FieldInfo from Field, so a name that is not found throws MissingFieldException. Instance access
 * searches the target's runtime type, static access the type argument.
 */
using System.Reflection;

namespace Corvanel;

/// <summary>Reads and writes fields by name.</summary>
public static class ReflectionUtils
{
    public const BindingFlags FLAGS_INSTANCE_PRIVATE = BindingFlags.Instance | BindingFlags.NonPublic;
    public const BindingFlags FLAGS_INSTANCE_PUBLIC = BindingFlags.Instance | BindingFlags.Public;
    public const BindingFlags FLAGS_STATIC_PRIVATE = BindingFlags.Static | BindingFlags.NonPublic;
    public const BindingFlags FLAGS_STATIC_PUBLIC = BindingFlags.Static | BindingFlags.Public;
    public const BindingFlags FLAGS_INSTANCE = FLAGS_INSTANCE_PRIVATE | FLAGS_INSTANCE_PUBLIC;
    /// <summary>
    /// Public and NonPublic come in through the instance flags; with Static alone, GetField would
    /// match nothing.
    /// </summary>
    public const BindingFlags FLAGS_STATIC = FLAGS_INSTANCE | BindingFlags.Static;

    public static object? GetInstanceComponent(object target, string fieldName, BindingFlags flags = FLAGS_INSTANCE) =>
        Field(target.GetType(), fieldName, flags).GetValue(target);

    public static void InjectInstanceComponent(
        object target,
        string fieldName,
        object? value,
        BindingFlags flags = FLAGS_INSTANCE
    ) => Field(target.GetType(), fieldName, flags).SetValue(target, value);

    public static object? GetStaticComponent<T>(string fieldName, BindingFlags flags = FLAGS_STATIC) =>
        Field(typeof(T), fieldName, flags).GetValue(null);

    public static void InjectStaticComponent<T>(string fieldName, object? value, BindingFlags flags = FLAGS_STATIC) =>
        Field(typeof(T), fieldName, flags).SetValue(null, value);

    /// <summary>The type itself, then each of its base types.</summary>
    public static IEnumerable<Type> GetParentTypes(this Type type)
    {
        // Yields lazily and stops when BaseType is null, so a class ends with object and an
        // interface gives only itself.
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }

    /// <summary>
    /// A private field declared in a base type is not found through a derived type, and ends in the
    /// exception.
    /// </summary>
    private static FieldInfo Field(Type type, string name, BindingFlags flags) =>
        type.GetField(name, flags) ?? throw new MissingFieldException(type.FullName, name);
}
