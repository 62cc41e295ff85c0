namespace Corvanel;

/// <summary>Draws a flat circle with the line renderer on the same entity.</summary>
public sealed class ArcLineRenderer : Component
{
    public int Segments { get; init; } = 50;
    public float LineWidth { get; init; } = 0.1f;
    public float TextureRepeatPerUnit { get; init; } = 1;

    public void Generate(float radius)
    {
        var line = PrepareLine();
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            line.SetPosition(i, new Vector3(cos, 0, sin) * radius);
        }

        // The default material is shared by every model.
        if (line.Material != Material.Default)
            line.Material.MainTextureScale = new(radius * MathF.Tau * TextureRepeatPerUnit, 1);
    }

    protected override void OnStart() => PrepareLine();

    private LineRenderer PrepareLine()
    {
        var line = Require<LineRenderer>();
        line.WidthMultiplier = LineWidth;
        line.PositionCount = Segments + 1;
        line.TilesTexture = true;
        return line;
    }
}
