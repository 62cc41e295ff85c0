using System.Collections;
using System.Reflection;

namespace Corvanel.Playtest;

/// <summary>
/// Searches all that the game holds for a position that is not finite, a number that is not one, and an amount of
/// goods below zero: from every loaded component and every static field, through the game's own objects and lists.
/// </summary>
internal sealed class NumberSearch
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Ours =
    [
        typeof(Entity).Assembly,
        typeof(CurrencyController).Assembly,
        typeof(PlayerBehavior).Assembly,
        typeof(HearthIsle).Assembly,
    ];

    private readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];
    private readonly Type[] types =
    [
        .. Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<') && IsOurs(type)),
    ];

    /// <returns>What is wrong and where, or null.</returns>
    public string? FindFault()
    {
        foreach (var root in Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots))
            root.GetAllInChildren(includeInactive: true, components);
        try
        {
            foreach (var component in components)
            {
                if (component is Transform { Position: var place } && !float.IsFinite(place.X + place.Y + place.Z))
                    return $"{component.Entity} is at {place}";
                if (FaultIn(component, component.GetType()) is { } fault)
                    return $"{fault}, of {component.Entity}";
            }
            return types.Select(type => FaultIn(null, type)).FirstOrDefault(fault => fault is not null);
        }
        finally
        {
            // Held until the next search, they would keep a world that has been left from the collector.
            components.Clear();
            seen.Clear();
        }
    }

    /// <summary>In the fields of an object and what they lead to; with no object, in the static fields of the type.</summary>
    private string? FaultIn(object? owner, Type type)
    {
        foreach (var field in FieldsOf(type))
        {
            if (field.IsStatic != owner is null)
                continue;

            var value = field.GetValue(owner);
            if ((Fault(value) ?? Within(value)) is { } fault)
                return $"{fault} in {field.DeclaringType!.Name}.{NameOf(field)}";
        }
        return null;
    }

    /// <summary>Follows a reference to one of the game's own objects, or into a collection, once in a search.</summary>
    private string? Within(object? value)
    {
        if (value is null or EngineObject)
            return null;

        var type = value.GetType();
        if (type.IsValueType)
            return IsOurs(type) ? FaultIn(value, type) : null;
        if (!seen.Add(value))
            return null;
        if (IsOurs(type))
            return FaultIn(value, type);
        if (value is not IEnumerable items || !IsWorthSearching(type))
            return null;

        foreach (var item in value is IDictionary map ? map.Values : items)
        {
            if ((Fault(item) ?? Within(item)) is { } fault)
                return fault;
        }
        return null;
    }

    private static string? Fault(object? value) =>
        value switch
        {
            float number when float.IsNaN(number) => "NaN",
            double number when double.IsNaN(number) => "NaN",
            Vector2 vector when float.IsNaN(vector.X + vector.Y) => $"{vector}",
            Vector3 vector when float.IsNaN(vector.X + vector.Y + vector.Z) => $"{vector}",
            Quaternion turn when float.IsNaN(turn.X + turn.Y + turn.Z + turn.W) => $"{turn}",
            Resource { amount: < 0 } goods => $"{goods.amount} {goods.currency}",
            _ => null,
        };

    private FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var known))
            return known;

        List<FieldInfo> found = [];
        for (var level = type; level is not null && IsOurs(level); level = level.BaseType)
        {
            var flags = Declared | BindingFlags.Instance | (level == type ? BindingFlags.Static : 0);
            found.AddRange(level.GetFields(flags).Where(IsWorthReading));
        }
        return fieldsOf[type] = [.. found];
    }

    /// <summary>Numbers, and whatever may hold some; not the art that is made once and never changes.</summary>
    private static bool IsWorthReading(FieldInfo field) =>
        !field.IsLiteral && !field.IsDefined(typeof(RetainedAttribute)) && MayHoldNumbers(field.FieldType);

    private static bool MayHoldNumbers(Type type)
    {
        if (type == typeof(float) || type == typeof(double) || IsNumber(type))
            return true;
        if (type.IsValueType)
            return IsOurs(type) && !type.IsEnum;
        return !type.IsPointer && type != typeof(string) && !typeof(Delegate).IsAssignableFrom(type);
    }

    /// <summary>An array or a list, unless of the game's own structures: those are vertices and the like.</summary>
    private static bool IsWorthSearching(Type collection)
    {
        if (
            !collection.IsArray
            && collection.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) != true
        )
            return false;

        var item = collection.GetElementType() ?? collection.GetGenericArguments().LastOrDefault();
        return item is null || !item.IsValueType || IsNumber(item);
    }

    private static bool IsNumber(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Quaternion) || type == typeof(Resource);

    private static bool IsOurs(Type type) => Ours.Contains(type.Assembly) && !type.IsDefined(typeof(RetainedAttribute));

    /// <summary>A property's own name rather than that of the field behind it.</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];
}
