/*
 * Turns text into other text or enum values, and objects into a readable dump. The string helpers
 * stand alone, while ObjectToString sets a depth limit and passes one shared builder to
 * AppendFields, which calls itself for nested objects.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Corvanel;

public static partial class CoreExtensions
{
    /// <summary>"MaxValue" becomes "Max Value".</summary>
    public static string AddSpaces(this string text) => Regex.Replace(text, "([a-z]) ?([A-Z])", "$1 $2");

    /// <summary>
    /// Only the first pair counts, so "a[b][c]" gives "b". Text without a pair throws at the index.
    /// </summary>
    public static string FindStringInsideBrackets(this string text) =>
        Regex.Matches(text, @"\[([^)]*)\]")[0].Groups[1].Value;

    public static T ToEnum<T>(this string? text, bool ignoreCase = true, T defaultValue = default)
        where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("T must be an enumerated type");
        if (string.IsNullOrEmpty(text))
            return defaultValue;

        try
        {
            // Numeric text parses too, even when no member has that value.
            return Enum.Parse<T>(text, ignoreCase);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            Log.Exception(failure);
            return defaultValue;
        }
    }

    /// <summary>An object and its fields as text, for debugging.</summary>
    public static string ObjectToString(this object? target, int maxDepth = 1)
    {
        if (target is null)
            return "NULL";

        var fields = new StringBuilder();
        // The limit is also what ends the recursion when objects refer to each other in a circle.
        AppendFields(fields, target, depth: 0, Math.Clamp(maxDepth, 1, 10));
        return $"<b>{target}</b>\n\n{(fields.Length > 0 ? "Variables:\n" : "")}{fields}";
    }

    private static void AppendFields(StringBuilder text, object target, int depth, int maxDepth)
    {
        foreach (var field in target.GetType().GetFields(ReflectionUtils.FLAGS_INSTANCE))
        {
            var value = field.GetValue(target);
            text.Append(' ', depth * 2).Append($"{field.Name}: {value ?? "NULL"}\n");
            // The declared type decides, so an object held in an interface field is printed but
            // not entered.
            if (depth + 1 < maxDepth && field.FieldType.IsClass && value is not (null or string))
                AppendFields(text, value, depth + 1, maxDepth);
        }
    }
}
