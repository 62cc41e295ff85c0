namespace Corvanel.Content;

// Moving, repeating and deforming. Everything works about the origin, so scale and turn first, then place.
public sealed partial class Shape
{
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Degrees, as an entity turns: z, then x, then y. Positive x tips the top forward, positive z to the left.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) =>
        Map(corner =>
            corner with
            {
                Position = rotation * corner.Position,
                Normal = (rotation * corner.Normal).Normalized,
            }
        );

    /// <summary>Tips the shape so that its top points the given way.</summary>
    public Shape Towards(Vector3 up) =>
        Turn(
            x: MathF.Acos(Math.Clamp(up.Normalized.Y, -1, 1)) * Scalar.RadToDeg,
            y: MathF.Atan2(up.X, up.Z) * Scalar.RadToDeg
        );

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public Shape Scale(float x = 1, float y = 1, float z = 1)
    {
        var (factors, mirrored) = (new Vector3(x, y, z), x * y * z < 0);
        var scaled = Map(corner =>
            corner with
            {
                Position = corner.Position * factors,
                Normal = (corner.Normal / (mirrored ? -factors : factors)).Normalized,
            }
        );
        return mirrored ? scaled.Flipped() : scaled;
    }

    public Shape Centred() => At(-Centre);

    /// <summary>Raised or lowered to rest on y = 0.</summary>
    public Shape Grounded() => At(y: -Min.Y);

    /// <summary>The shape and its mirror image, left and right.</summary>
    public Shape MirrorX() => this + Scale(x: -1);

    /// <summary>The shape and its mirror image, front and back.</summary>
    public Shape MirrorZ() => this + Scale(z: -1);

    /// <summary>Copies turned evenly about the vertical axis.</summary>
    public Shape Around(int count) => Solids.Many(count, i => Turn(y: 360f * i / count));

    /// <summary>Copies one step apart, centred on the original.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Solids.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Moves every corner freely, and shades the result flat.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        Map(corner => corner with { Position = move(corner.Position), Normal = default });

    /// <summary>Roughens the shape without tearing it.</summary>
    public Shape Jitter(float amount, int seed = 0) =>
        Warp(position =>
        {
            var dice = Dice.At(position, seed);
            return position + new Vector3(dice.Spread(amount), dice.Spread(amount), dice.Spread(amount));
        });

    /// <summary>Narrows (or widens) towards the top, to the given share of the width and of the depth.</summary>
    public Shape Taper(float x, float? z = null)
    {
        var height = HeightShare();
        return Warp(p => p * Vector3.Lerp(Vector3.One, new(x, 1, z ?? x), height(p)));
    }

    /// <summary>Curves the shape so that its top ends up this far aside.</summary>
    public Shape Bend(float x = 0, float z = 0)
    {
        var height = HeightShare();
        return Warp(p => p + new Vector3(x, 0, z) * height(p) * height(p));
    }

    /// <summary>Presses everything below the level flat against it and drops the underside: a rock that sits in the ground.</summary>
    public Shape CutBelow(float level = 0) =>
        Without(face => face.Corners.All(corner => corner.Position.Y <= level))
            .Warp(p => p with { Y = MathF.Max(p.Y, level) });

    private Func<Vector3, float> HeightShare()
    {
        var (bottom, top) = (Min.Y, Max.Y);
        return position => Scalar.InverseLerp(bottom, top, position.Y);
    }
}
