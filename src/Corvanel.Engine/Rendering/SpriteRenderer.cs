namespace Corvanel.Engine;

/// <summary>Draws an unlit sprite in the world, centred in its transform's XY plane and readable from -Z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size, 0f));
}
