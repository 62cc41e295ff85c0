/*
 * Compares arrays element by element, in order; two nulls are equal, one is not.
 */
namespace Corvanel;

/// <summary>Comparisons that accept missing arguments.</summary>
public static class ProjectExtensions
{
    public static bool SafeSequenceEqual<T>(this T[]? first, T[]? second) =>
        first is null || second is null ? first == second : Enumerable.SequenceEqual(first, second);
}
