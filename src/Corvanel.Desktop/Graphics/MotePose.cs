/*
 * Builds the world matrix that places, turns and scales one particle's mesh. Of picks three axes
 * by the emitter's alignment; tumbling and stretched particles return at once, while the others
 * share a spin within the plane of right and up. Place then scales the axes by the mote's size and
 * adds its position.
 */
namespace Corvanel.Desktop;

/// <summary>Turns a particle's mesh as its alignment asks.</summary>
internal static class MotePose
{
    public static Matrix4x4 Of(in Mote mote, in Matrix4x4 camera)
    {
        var angle = mote.Angle * Scalar.DegToRad;
        var (right, up, forward) = (camera.X.AsVector3(), camera.Y.AsVector3(), camera.Z.AsVector3());
        switch (mote.Emitter.Alignment)
        {
            case ParticleAlignment.Tumbling:
                var turn = Matrix4x4.CreateFromAxisAngle(mote.Axis, angle);
                return Place(mote, turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3());

            case ParticleAlignment.Stretched:
                // The mesh's y axis lies along the flight, and x stands across both the flight and
                // the line from the camera.
                var flight = mote.Velocity.Normalized;
                return Place(
                    mote,
                    Vector3.Cross(flight, mote.Position - camera.Translation).Normalized,
                    flight * mote.Emitter.Stretch,
                    forward
                );

            case ParticleAlignment.Flat:
                (right, up, forward) = (Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitY);
                break;
        }

        var (sin, cos) = MathF.SinCos(angle);
        // At 90 degrees x becomes up and y becomes -right, a quarter turn.
        var pose = Place(mote, right * cos + up * sin, up * cos - right * sin, forward);

        // A billboard steps toward the camera, or the ground would cut its lower half off.
        if (mote.Emitter.Alignment == ParticleAlignment.Billboard)
            pose.Translation += (camera.Translation - mote.Position).Normalized * (0.4f * mote.StartSize);

        return pose;
    }

    private static Matrix4x4 Place(in Mote mote, Vector3 x, Vector3 y, Vector3 z)
    {
        var size = mote.Size;
        return Matrix4x4.Create(
            new Vector4(x * size, 0f),
            new Vector4(y * size, 0f),
            new Vector4(z * size, 0f),
            new Vector4(mote.Position, 1f)
        );
    }
}
