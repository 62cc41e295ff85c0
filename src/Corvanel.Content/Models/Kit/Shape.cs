namespace Corvanel.Content;

/// <summary>
/// An immutable piece of a low-poly model. Start from <see cref="Solids"/>, then paint, place and add up:
/// <c>(Cylinder(0.2f, 1).Paint(Timber) + Blob(0.8f).Paint(Grass).At(y: 1.5f)).ToMesh()</c>.
/// </summary>
public sealed partial class Shape(IEnumerable<Face> faces)
{
    private readonly Face[] faces = [.. faces.Where(face => face.Corners.Length >= 3)];

    public static Shape Empty => new([]);

    public IReadOnlyList<Face> Faces => faces;

    public int TriangleCount => faces.Sum(face => face.Corners.Length - 2);

    /// <summary>The lowest corner of the box around the shape.</summary>
    public Vector3 Min => Positions.Aggregate(new Vector3(float.MaxValue), Vector3.Min);

    public Vector3 Max => Positions.Aggregate(new Vector3(float.MinValue), Vector3.Max);

    public Vector3 Centre => (Min + Max) / 2;

    private IEnumerable<Vector3> Positions => faces.SelectMany(face => face.Corners, (_, corner) => corner.Position);

    public static Shape operator +(Shape a, Shape b) => new([.. a.faces, .. b.faces]);

    /// <summary>Drops faces that are never seen, to save triangles.</summary>
    public Shape Without(Func<Face, bool> unwanted) => new(faces.Where(face => !unwanted(face)));

    public Shape NoBottom() => Without(face => face.Normal.Y < -0.95f);

    /// <summary>Turned inside out, for the inside of a pot or a cave.</summary>
    public Shape Flipped() => new(faces.Select(face => face.Flipped()));

    public Shape TwoSided() => this + Flipped();

    /// <summary>Splits every face into triangles, which then catch the light and take paint one by one.</summary>
    public Shape Faceted() =>
        new(
            faces.SelectMany(face =>
                Enumerable
                    .Range(2, face.Corners.Length - 2)
                    .Select(i => new Face([face.Corners[0], face.Corners[i - 1], face.Corners[i]]))
            )
        );

    /// <summary>Shades round across every edge that bends by less than the angle.</summary>
    public Shape Smooth(float angle = 65)
    {
        var limit = MathF.Cos(angle * Scalar.DegToRad);
        var meeting = faces
            .SelectMany(face => face.Corners, (face, corner) => (corner.Position, face.Normal))
            .ToLookup(pair => Spot(pair.Position), pair => pair.Normal);

        return new(
            faces.Select(face =>
            {
                var own = face.Normal;
                return face.Map(corner =>
                    corner with
                    {
                        Normal = meeting[Spot(corner.Position)]
                            .Where(other => Vector3.Dot(own, other) >= limit)
                            .Aggregate(Vector3.Zero, Vector3.Add)
                            .Normalized,
                    }
                );
            })
        );

        static Vector3 Spot(Vector3 position) => Vector3.Round(position * 1000 + new Vector3(0.13f)) + Vector3.Zero;
    }

    /// <summary>Lights every face as if it looked the given way; grass lit from above blends into the ground.</summary>
    public Shape LitAs(Vector3 normal) => Map(corner => corner with { Normal = normal });

    public Mesh ToMesh()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var face in faces)
        {
            var (flat, first) = (face.Normal, vertices.Count);
            if (flat == Vector3.Zero)
                continue;

            foreach (var corner in face.Corners)
                vertices.Add(
                    new(corner.Position, corner.Normal == Vector3.Zero ? flat : corner.Normal, corner.Color)
                    {
                        Glow = corner.Glow,
                        Sway = corner.Sway,
                    }
                );
            for (var i = 2; i < face.Corners.Length; i++)
                indices.AddRange([first, first + i - 1, first + i]);
        }
        return new([.. vertices], [.. indices]);
    }

    private Shape Map(Func<Corner, Corner> change) => new(faces.Select(face => face.Map(change)));
}
