/*
 * Reads collections by index, at random, by predicate or as sums, and cuts, converts or sorts
 * arrays into new ones. The random helpers build on each other: FindRandomOrder shuffles a copy
 * and searches that, and GetUniqueRandomObjects draws indices before it looks up the items. Only
 * Shuffle reorders the collection it is given.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanel;

/// <summary>Everyday helpers for collections, vectors, transforms, text and the interface; a file for each.</summary>
/// <remarks>Random choices draw from the rules' generator unless they are given another.</remarks>
public static partial class CoreExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null || items.Count == 0;

    public static bool IsInRange<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;

    public static bool IsLast<T>(this IReadOnlyCollection<T> items, int index) => index == items.Count - 1;

    public static T Last<T>(this T[] items) => items[^1];

    public static T Last<T>(this List<T> items) => items[^1];

    public static T GetRandomItem<T>(this IReadOnlyList<T> items, Rng? rng = null) => (rng ?? Rng.Rules).Pick(items);

    /// <summary>
    /// Any index outside the list, such as -1, selects a random item.
    /// </summary>
    public static T GetByIndexOrRandom<T>(this IReadOnlyList<T> items, int index) =>
        items.IsInRange(index) ? items[index] : items.GetRandomItem();

    /// <summary>
    /// Swaps in place from the end down, so each slot is settled once; a list of zero or one item
    /// draws nothing.
    /// </summary>
    public static void Shuffle<T>(this IList<T> items, Rng? rng = null)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so last + 1 lets an item stay where it is; without
            // that, some orders could never come up.
            var other = (rng ?? Rng.Rules).Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public static T? Find<T>(this T[] items, Predicate<T> predicate) => Array.Find(items, predicate);

    /// <summary>The first match when the items are tried in a random order.</summary>
    public static T? FindRandomOrder<T>(this IReadOnlyList<T> items, Predicate<T> predicate)
    {
        // The copy keeps the caller's order intact. The whole copy is shuffled before the search,
        // so the number of draws depends on the length and not on where the match lies.
        var shuffled = items.ToArray();
        shuffled.Shuffle();
        return shuffled.Find(predicate);
    }

    public static bool Has<T>(this IReadOnlyList<T> items, Predicate<T> predicate)
    {
        for (var i = 0; i < items.Count; i++)
            if (predicate(items[i]))
                return true;
        return false;
    }

    public static int Sum<T>(this IReadOnlyList<T> items, Func<T, int> selector) => SumInOrder(items, selector);

    public static float Sum<T>(this IReadOnlyList<T> items, Func<T, float> selector) => SumInOrder(items, selector);

    /// <summary>Logs a line for each item.</summary>
    public static void Display<T>(this IEnumerable<T> items, Func<T, string> text)
    {
        foreach (var item in items)
            Log.Info(text(item));
    }

    /// <summary>Distinct random indices, in the order drawn.</summary>
    public static int[] GetUniqueRandomObjectIDs<T>(this IReadOnlyCollection<T> items, int count)
    {
        // With more indices asked for than exist, the loop below would never end.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, items.Count);
        var indices = new List<int>(count);
        // A repeated index is drawn again, so the number of draws varies and grows as count nears
        // the number of items.
        while (indices.Count < count)
        {
            var index = Rng.Rules.Range(0, items.Count);
            if (!indices.Contains(index))
                indices.Add(index);
        }
        return [.. indices];
    }

    public static T[] GetUniqueRandomObjects<T>(this IReadOnlyList<T> items, int count) =>
        items.GetUniqueRandomObjectIDs(count).Convert(index => items[index]);

    /// <summary>A copy in ascending order of the key.</summary>
    public static T[] Sort<T, TKey>(this T[] items, Func<T, TKey> key) => [.. items.OrderBy(key)];

    /// <summary>A copy in descending order of the key.</summary>
    public static T[] SortRevese<T, TKey>(this T[] items, Func<T, TKey> key) => [.. items.OrderByDescending(key)];

    /// <summary>
    /// The end is exclusive: index 2 and length 3 give items 2, 3 and 4. A range outside the array
    /// throws.
    /// </summary>
    public static T[] SubArray<T>(this T[] items, int index, int length) => items[index..(index + length)];

    public static T[] DropLast<T>(this T[] items, int count) => items[..^count];

    public static TResult[] Convert<T, TResult>(this T[] items, Converter<T, TResult> converter) =>
        Array.ConvertAll(items, converter);

    public static List<T> Filter<T>(this T[] items, Func<T, bool> predicate) => [.. items.Where(predicate)];

    /// <summary>
    /// Adds strictly from first to last, which keeps float rounding the same for the same list; an
    /// empty list gives zero.
    /// </summary>
    private static TNumber SumInOrder<T, TNumber>(IReadOnlyList<T> items, Func<T, TNumber> selector)
        where TNumber : INumber<TNumber>
    {
        var sum = TNumber.Zero;
        for (var i = 0; i < items.Count; i++)
            sum += selector(items[i]);
        return sum;
    }
}
