namespace Corvanel.Engine;

/// <summary>Fades everything below it as one, and can shut it off from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls below ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through to whatever lies behind.</summary>
    public bool BlocksInput { get; set; } = true;
}
