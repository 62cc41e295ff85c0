using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanel.Engine;

/// <summary>
/// Remembers every static field, and everything it refers to, before the first launch, and puts it all back at each
/// shutdown. The controllers are static; this is why none of them needs code to forget a former launch.
/// </summary>
[Retained]
public static class Statics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> assemblies = [];
    private static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    private static readonly List<(Array Target, Array Copy)> arrays = [];

    /// <summary>Adds a closed generic class, which no search can find. Call it from that class's static constructor.</summary>
    public static void Track(Type type)
    {
        if (IsRetained(type) || !seen.Add(type))
            return;

        foreach (var field in type.GetFields(Declared | BindingFlags.Static))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(RetainedAttribute)))
                RememberField(field, null);
        }
    }

    /// <summary>Takes the picture that <see cref="Restore"/> goes back to; only the first call counts.</summary>
    public static void Remember()
    {
        if (assemblies.Count > 0)
            return;

        var engine = typeof(Statics).Assembly.GetName().Name!;
        var family = engine[..(engine.IndexOf('.') + 1)];
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            AddWithReferences(assembly.GetName(), family);

        foreach (var type in assemblies.Where(IsReset).SelectMany(assembly => assembly.GetTypes()))
        {
            if (!type.ContainsGenericParameters && !IsGenerated(type))
                Track(type);
        }
    }

    internal static void Restore()
    {
        foreach (var (field, owner, value) in fields)
            field.SetValue(owner, value);
        foreach (var (target, copy) in arrays)
            Array.Copy(copy, target, copy.Length);
    }

    private static void AddWithReferences(AssemblyName name, string family)
    {
        if (
            name.Name?.StartsWith(family, StringComparison.Ordinal) != true
            || Assembly.Load(name) is var assembly && !assemblies.Add(assembly)
        )
            return;

        foreach (var reference in assembly.GetReferencedAssemblies())
            AddWithReferences(reference, family);
    }

    private static void RememberField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly) && owner is not ValueType)
            fields.Add((field, owner, value));
        RememberContents(value);
    }

    private static void RememberContents(object? value)
    {
        if (
            value is null or Delegate or Enum
            || !(value is Array || HasStateOfOurs(value.GetType()))
            || !seen.Add(value)
        )
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            if (!array.GetType().GetElementType()!.IsPrimitive)
            {
                foreach (var element in array)
                    RememberContents(element);
            }

            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                RememberField(field, value);
        }
    }

    // Locks, streams, native handles and the like are not ours to rewind.
    private static bool HasStateOfOurs(Type type) =>
        IsReset(type.Assembly)
            ? !IsRetained(type)
            : typeof(ITuple).IsAssignableFrom(type)
                || type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent";

    private static bool IsReset(Assembly assembly) => assembly.IsDefined(typeof(ResetsStaticsAttribute));

    private static bool IsRetained(Type type) =>
        type.IsDefined(typeof(RetainedAttribute), inherit: true)
        || type.DeclaringType is { } outer && IsRetained(outer);

    private static bool IsGenerated(Type type) => type.FullName!.Contains('<');
}
