namespace Corvanel.Content;

/// <summary>Makes the sea break around a piece of land for as long as it is there.</summary>
public sealed class Shoreline(Sea sea, Vector2 centre, float reach, Func<Vector2, float> offshore) : Component
{
    public Vector2 Centre => centre;
    public float Reach => reach;

    /// <summary>Units from the water's edge; negative on land.</summary>
    public float Offshore(Vector2 point) => offshore(point);

    protected override void OnEnable() => sea.SetShore(this, isAboveWater: true);

    protected override void OnDisable() => sea.SetShore(this, isAboveWater: false);
}
