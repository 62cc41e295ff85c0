namespace Corvanel;

/// <summary>Fills in the description of a global or a building's upgrade.</summary>
internal static class UpgradeDescription
{
    /// <summary>Empty when the format does not fit its values: a slip in a table must not break the page.</summary>
    public static string Format(string format, params object?[] values)
    {
        try
        {
            return string.Format(format, values);
        }
        catch (FormatException)
        {
            return "";
        }
    }
}
