namespace Corvanel;

/// <summary>
/// Brings what the save says into the range that its reader can hold. A file may be damaged or edited, or come from a
/// version whose tables were longer: a value out of range is read as the nearest bound, with a warning, and an unknown
/// id is left out, rather than breaking whatever reads it at every launch.
/// </summary>
public static class SavedValue
{
    /// <param name="subject">What the value is, after the reader's tag: "[Perks]: Perk level".</param>
    public static T Within<T>(T value, T min, T max, string subject)
        where T : struct, IBinaryInteger<T>
    {
        var bounded = T.Clamp(value, min, T.Max(min, max));
        if (bounded != value)
            Warn(subject, value, bounded);
        return bounded;
    }

    /// <param name="otherwise">What a value that is no number is read as.</param>
    /// <inheritdoc cref="Within{T}(T, T, T, string)"/>
    public static float Within(float value, float min, float max, float otherwise, string subject)
    {
        var bounded = float.IsNaN(value) ? otherwise : Math.Clamp(value, min, max);
        if (!bounded.Equals(value))
            Warn(subject, value, bounded);
        return bounded;
    }

    /// <summary>An amount of goods: none below zero, and never so many that a sum of them could wrap round.</summary>
    /// <inheritdoc cref="Within{T}(T, T, T, string)"/>
    public static int Amount(int value, string subject) => Within(value, 0, Currency.MaxAmount, subject);

    /// <summary>Warns of an id that the game does not know, which its reader then leaves out.</summary>
    /// <returns><paramref name="known"/>.</returns>
    public static bool IsKnown(bool known, string subject)
    {
        if (!known)
            Log.Warning($"{subject} is unknown! It is left out.");
        return known;
    }

    /// <summary>Warns of a value that the game always writes and the save lacks, which its reader then supplies.</summary>
    /// <returns><paramref name="readAs"/>.</returns>
    public static T Missing<T>(T readAs, string subject)
    {
        Log.Warning($"{subject} is missing! It is read as {readAs}.");
        return readAs;
    }

    private static void Warn<T>(string subject, T value, T bounded) =>
        Log.Warning($"{subject} is out of range! It is read as {bounded}, not {value}.");
}
