/*
 * Takes the planes straight from a view-projection matrix and tells whether a box may be in view.
 */
using System.Runtime.CompilerServices;

namespace Corvanel.Desktop;

/// <summary>The six planes of a view, for testing boxes against it.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Vectors are rows here, so the clip coordinates come from the matrix's columns, which
        // transposing makes readable as rows.
        var m = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1], planes[2]) = (m.W + m.X, m.W - m.X, m.W + m.Y);
        (planes[3], planes[4], planes[5]) = (m.W - m.Y, m.W + m.Z, m.W - m.Z);
    }

    public bool Touches(Vector3 centre, Vector3 extents)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            // Tests the corner furthest along the plane's normal: if even that lies outside, the
            // whole box does.
            if (Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W < 0f)
                return false;
        }

        return true;
    }
}
