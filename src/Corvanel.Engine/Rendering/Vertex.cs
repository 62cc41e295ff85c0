namespace Corvanel.Engine;

/// <summary>One corner of a mesh.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>The texture coordinate. On the sea, X is the distance to the shore in units instead.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>0 is lit by the scene; 1 shows its own colour even at night (embers, eyes, windows).</summary>
    public float Glow { get; set; }

    /// <summary>How far wind and passers-by move it: 0 at a root, about 0.3 in a crown, 1 at the tip of a blade of grass.</summary>
    public float Sway { get; set; }
}
