namespace Corvanel.Engine;

/// <summary>Gives each layer name a number from 0 to 31, on first use.</summary>
[Retained]
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly List<string> names = ["Default", "UI"];

    public static int Named(string name)
    {
        if (!names.Contains(name))
            names.Add(
                names.Count < Count ? name : throw new InvalidOperationException($"No room for the layer {name}.")
            );
        return names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
