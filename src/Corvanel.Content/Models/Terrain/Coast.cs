namespace Corvanel.Content;

/// <summary>One piece of land: grass within an outline, then a beach that slopes into shallows and the sea on every side.</summary>
public sealed class Coast(Outline grass)
{
    /// <summary>The foot of the turf's edge, on the scale of <see cref="Seaward"/>.</summary>
    public const float TurfEdge = 0.1f;
    public const float TideMark = 1.35f;
    public const float Waterline = 1.75f;

    /// <summary>The end of the shallows, which leave a newcomer who wades out some steps to see the sea deepen.</summary>
    public const float ShelfEdge = 4.6f;
    public const float Foot = 5.4f;

    private const float WidestBeach = 1.35f;

    private static readonly (float Seaward, float Height)[] Profile =
    [
        (0, 0),
        (TurfEdge, -0.17f),
        (TideMark, -0.36f),
        (Waterline, Levels.Sea),
        (ShelfEdge, -0.74f),
        (Foot, -1.05f),
    ];

    public Outline Grass { get; } = grass;
    public Vector2 Centre => Grass.Centre;

    /// <summary>Nothing of this land is farther from its centre.</summary>
    public float Reach { get; } = grass.Reach + Foot * WidestBeach;

    public static float HeightOf(float seaward)
    {
        var i = 1;
        while (i < Profile.Length - 1 && seaward > Profile[i].Seaward)
            i++;
        return Scalar.Lerp(
            Profile[i - 1].Height,
            Profile[i].Height,
            Scalar.InverseLerp(Profile[i - 1].Seaward, Profile[i].Seaward, seaward)
        );
    }

    /// <summary>Roughly the distance from the grass, stretched so that beaches are wide here and narrow there.</summary>
    public float Seaward(Vector2 point) => Grass.DistanceTo(point) / BeachWidth(point);

    public float HeightAt(Vector2 point) => HeightOf(Seaward(point));

    /// <summary>Units from the water's edge; negative on land.</summary>
    public float Offshore(Vector2 point) => Grass.DistanceTo(point) - Waterline * BeachWidth(point);

    private static float BeachWidth(Vector2 point) => Scalar.Lerp(0.7f, WidestBeach, Noise.At(point, 8f, seed: 3));
}
