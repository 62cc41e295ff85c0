namespace Corvanel.Engine;

/// <summary>What a game keeps in its preferences: the player's words for it, and the values that each key may take.</summary>
/// <param name="Holds">As in "the preferences keep ...", for the screen.</param>
/// <param name="Bounds">The keys that hold numbers, each within its bound.</param>
/// <param name="FreePrefixes">
/// The beginnings of the other keys, which may hold any number or text; any key at all when null. A key of neither kind
/// is no key of the game's, but one whose name was damaged.
/// </param>
public sealed record PreferenceSchema(
    string Holds,
    IReadOnlyDictionary<string, PreferenceBound> Bounds,
    IReadOnlyList<string>? FreePrefixes = null
)
{
    public bool Knows(string key) => Bounds.ContainsKey(key) || FreePrefixes?.Any(key.StartsWith) != false;

    public static PreferenceSchema None { get; } =
        new("the game's counters", new Dictionary<string, PreferenceBound>());
}

/// <summary>A number from Min to Max, both included; a whole one unless Whole is false.</summary>
public readonly record struct PreferenceBound(double Min, double Max, bool Whole = true)
{
    public bool Holds(double value) => value >= Min && value <= Max && (!Whole || double.IsInteger(value));

    public override string ToString() => $"{(Whole ? "a whole number" : "a number")} from {Min} to {Max}";
}
