namespace Corvanel;

/// <summary>Pools that live as long as a scene does.</summary>
public sealed class PoolSceneHolder : Component
{
    public required Pool[] Pools { get; init; }

    protected override void OnCreate()
    {
        foreach (var pool in Pools)
            pool.Init();
    }

    protected override void OnDestroy()
    {
        foreach (var pool in Pools)
            pool.Destroy();
    }
}
