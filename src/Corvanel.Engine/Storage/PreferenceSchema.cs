namespace Corvanel.Engine;

/// <summary>What a game keeps in its preferences: the player's words for it, and the values that each key may take.</summary>
/// <param name="Holds">As in "the preferences keep ...", for the screen.</param>
/// <param name="Bounds">A key without a bound may hold any number or text.</param>
public sealed record PreferenceSchema(string Holds, IReadOnlyDictionary<string, PreferenceBound> Bounds)
{
    public static PreferenceSchema None { get; } =
        new("the game's counters", new Dictionary<string, PreferenceBound>());
}

/// <summary>A number from Min to Max, both included; a whole one unless Whole is false.</summary>
public readonly record struct PreferenceBound(double Min, double Max, bool Whole = true)
{
    public bool Holds(double value) => value >= Min && value <= Max && (!Whole || double.IsInteger(value));

    public override string ToString() => $"{(Whole ? "a whole number" : "a number")} from {Min} to {Max}";
}
