namespace Corvanel.Engine;

/// <summary>Whether a path gets all the way.</summary>
public enum NavMeshPathStatus
{
    Invalid,
    Partial,
    Complete,
}

/// <summary>A way over the land as straight stretches; meant to be kept and filled again.</summary>
public sealed class NavMeshPath
{
    public NavMeshPathStatus Status { get; internal set; }

    /// <summary>The start, every turn, and the end.</summary>
    public List<Vector3> Corners { get; } = new(32);

    internal void Clear()
    {
        Status = NavMeshPathStatus.Invalid;
        Corners.Clear();
    }
}
