namespace Corvanel;

/// <summary>The members of an enumeration, ordered by their values read as unsigned numbers.</summary>
public static class EnumUtils
{
    public static T[] GetEnumArray<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetEnumArray<T>().GetRandomItem();

    public static T GetDefaultEnum<T>()
        where T : struct, Enum => GetEnumArray<T>()[0];

    public static bool IsEnumValid<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value);
}
