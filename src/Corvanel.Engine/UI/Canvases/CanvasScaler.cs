namespace Corvanel.Engine;

/// <summary>Scales a screen canvas, so that what was designed for one resolution fills any window.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>0 keeps the reference width and 1 the reference height.</summary>
    public float Match { get; set; } = 1;

    /// <summary>Never so large that the canvas gets narrower than designed, however thin the window.</summary>
    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return MathF.Min(ratio.X, MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
    }
}
