namespace Corvanel;

/// <summary>A look that the player can wear.</summary>
public sealed class PlayerSkinData : AbstractSkinData
{
    /// <summary>A body with <see cref="PlayerGraphics"/> at its root.</summary>
    public required Template SkinTemplate { get; init; }
}
