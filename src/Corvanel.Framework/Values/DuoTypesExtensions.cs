namespace Corvanel;

/// <summary>Draws from a pair the way the engine's generator does.</summary>
public static class DuoTypesExtensions
{
    /// <summary>Never gives the second value, unlike <see cref="DuoInt.Random"/>.</summary>
    public static int Range(this DuoInt pair) => Rng.Rules.Range(pair.FirstValue, pair.SecondValue);

    public static float Range(this DuoFloat pair) => pair.Random();
}
