namespace Corvanel.Engine;

/// <summary>A perspective view along its transform's forward. Screen points are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> active = [];

    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => active.Count > 0 ? active[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;

    /// <summary>Half the height of the view in world units. Above 0 the view has no perspective.</summary>
    public float OrthographicSize { get; set; }
    public float NearClip { get; set; } = 1f;
    public float FarClip { get; set; } = 120f;

    /// <summary>Half the width of the area ahead in which shadows fall. The smaller it is, the sharper they are.</summary>
    public float ShadowRadius { get; set; } = 22f;

    /// <summary>Shows where neither the world nor a background canvas does.</summary>
    public Color Background { get; set; } = Color.Hex(0x9FDCF5);

    /// <summary>When set, whatever lies outside this view-projection before the world is bent is not drawn.</summary>
    public Matrix4x4? CullingMatrix { get; set; }

    public float Aspect => Screen.Aspect;

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 Projection =>
        OrthographicSize > 0
            ? Matrix4x4.CreateTranslation(0, 0, -(FarClip + NearClip) / 2)
                * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfView(1), (FarClip - NearClip) / 2))
            : Perspective(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>World to clip space. Vectors are rows, so matrices apply from left to right.</summary>
    public Matrix4x4 ViewProjection => WorldToCamera * Projection;

    /// <summary>Half the size of the view at a distance.</summary>
    private Vector2 HalfView(float depth) =>
        new Vector2(Aspect, 1f)
        * (OrthographicSize > 0 ? OrthographicSize : MathF.Tan(FieldOfView * Scalar.DegToRad / 2f) * depth);

    /// <summary>A projection whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1f / MathF.Tan(fieldOfView * Scalar.DegToRad / 2f);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
    }

    /// <summary>Where a point is drawn, the world's bend included: (0, 0) to (1, 1), and its depth, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(WorldCurve.SeenBy(this).Bend(point), WorldToCamera);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / (HalfView(depth) * 2f) + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewportPoint"/>, in pixels.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Screen.Size, 1f);

    /// <summary>The point under a pixel (x, y) at a depth (z).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var aside = (new Vector2(point.X, point.Y) / Screen.Size * 2f - Vector2.One) * HalfView(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(aside, point.Z), Transform.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new Vector3(point, 0f));
        return new Ray(origin, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, 1f)) - origin));
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
