namespace Corvanel.Content;

/// <summary>A source cut up for harvesting: what always remains, and the chunks of each stage in the order they burst.</summary>
public sealed class SourceModel(Shape remains, params Shape[][] stages)
{
    public Mesh Remains { get; } = remains.ToMesh();

    /// <summary>Each mesh is centred on itself, so that it tumbles about its middle.</summary>
    public (Mesh Mesh, Vector3 Position)[][] Stages { get; } =
    [.. stages.Select(chunks => chunks.Select(chunk => (chunk.Centred().ToMesh(), chunk.Centre)).ToArray())];
}
