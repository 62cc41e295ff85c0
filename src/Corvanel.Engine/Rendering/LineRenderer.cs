namespace Corvanel.Engine;

/// <summary>Draws a ribbon through a list of points.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = new Vector3[2];

    public float WidthMultiplier { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Otherwise the points are in the transform's local space.</summary>
    public bool UseWorldSpace { get; set; }

    /// <summary>Faces up, as a marking on the ground, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Repeats the texture once per unit of length instead of stretching it over the whole line.</summary>
    public bool TilesTexture { get; set; }

    public ReadOnlySpan<Vector3> Positions => positions;

    public int PositionCount
    {
        get => positions.Length;
        set => Array.Resize(ref positions, value);
    }

    public override Bounds LocalBounds
    {
        get
        {
            if (positions.Length == 0)
                return default;

            Vector3 min = new(float.MaxValue),
                max = new(float.MinValue);
            foreach (var position in positions)
            {
                var local = UseWorldSpace ? Transform.InverseTransformPoint(position) : position;
                (min, max) = (Vector3.Min(min, local), Vector3.Max(max, local));
            }

            return new Bounds((min + max) / 2f, max - min + new Vector3(WidthMultiplier));
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }
}
