namespace Corvanel;

/// <summary>Draws a flat circle with the line renderer on the same entity.</summary>
public sealed class ArcLineRenderer : Component
{
    public int Segments { get; init; } = 50;
    public float LineWidth { get; init; } = 0.1f;
    public float TextureRepeatPerUnit { get; init; } = 1;

    public void Generate(float radius)
    {
        var lr = PrepareLine();
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            lr.SetPosition(i, new Vector3(cos, 0, sin) * radius);
        }

        // The default material is shared by every model.
        if (lr.Material != Material.Default)
            lr.Material.MainTextureScale = new(radius * MathF.Tau * TextureRepeatPerUnit, 1);
    }

    protected override void OnStart() => PrepareLine();

    private LineRenderer PrepareLine()
    {
        var lr = Require<LineRenderer>();
        lr.WidthMultiplier = LineWidth;
        lr.PositionCount = Segments + 1;
        lr.TilesTexture = true;
        return lr;
    }
}
