namespace Corvanel.Engine;

/// <summary>Draws a mesh at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Switch it off for flat ground and small decor: a shadow draws every triangle a second time.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Multiplies the colours of this one copy, at no cost in draw calls.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
