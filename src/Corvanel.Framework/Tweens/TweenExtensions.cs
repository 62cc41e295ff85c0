/*
 * Lets callers end tweens without checking first for null or finished ones. The single-case and
 * collection overloads report whether they acted; the array overloads walk the elements and skip
 * null ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanel;

/// <summary>Kills and completions that are safe on a case that was never made or has ended.</summary>
public static partial class TweenExtensions
{
    public static bool ExistsAndActive([NotNullWhen(true)] this TweenCase? tweenCase) =>
        tweenCase is { IsActive: true };

    /// <summary>
    /// Killing a case that is completed but not yet stepped drops its final value and callbacks.
    /// </summary>
    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (!tweenCase.ExistsAndActive())
            return false;

        tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
            tweenCase.KillActive();
    }

    public static bool KillActive(this TweenCaseCollection? collection)
    {
        // An empty collection counts as complete, so it gives false.
        if (collection is null || collection.IsComplete())
            return false;

        collection.Kill();
        return true;
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        if (tweenCase is null || tweenCase.IsCompleted)
            return false;

        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
        {
            if (tweenCase.ExistsAndActive())
                tweenCase.Complete();
        }
    }
}
