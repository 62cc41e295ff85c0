namespace Corvanel.Content;

/// <summary>A building's fixed body, and the parts that move while it works. Its front faces -Z.</summary>
public sealed class BuildingModel(Shape body, params MovingPart[] parts)
{
    public Mesh Body { get; } = body.ToMesh();
    public MovingPart[] Parts => parts;
}

/// <summary>A part modelled around its pivot.</summary>
/// <param name="Spin">Degrees per second.</param>
/// <param name="Stroke">How far it slides to either side of its place.</param>
public sealed record MovingPart(Mesh Mesh, Vector3 At, Vector3 Spin = default, Vector3 Stroke = default);
