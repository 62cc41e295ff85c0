namespace Corvanel.Engine;

/// <summary>An entity's pose. World values are worked out when they are asked for, and kept until something moves.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 lossyScale;
    private bool stale = true;

    /// <summary>
    /// Raised when this or an ancestor moves, and then not again until a world value has been read. A handler only
    /// takes note (it is how spatial indexes learn what moved) and reads the pose later.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> expects.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of all scales from the root down; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 LossyScale => Fresh().lossyScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => LookAlong(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public void SetPositionAndRotation(Vector3 position, Quaternion newRotation) =>
        (Position, Rotation) = (position, newRotation);

    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>Turns all or part of the way to face a direction. A zero vector changes nothing.</summary>
    public void LookAlong(Vector3 direction, float fraction = 1f)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.Blend(Rotation, Quaternion.LookRotation(direction), fraction);
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(
            Quaternion.Conjugate(LocalRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition),
            LocalScale
        );

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Makes the world values of this transform and all below it be worked out anew.</summary>
    protected void Invalidate()
    {
        // A stale transform never has a fresh descendant, so there is nothing left to do below it.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.Invalidate();
    }

    // Things pop in from a scale of zero, which must not turn their children's poses into NaN.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (stale)
            Recalculate();
        return this;
    }

    private void Recalculate()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;

        var parent = Parent?.Fresh();
        localToWorld = parent is null ? local : local * parent.localToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        lossyScale = parent is null ? localScale : parent.lossyScale * localScale;
        stale = false;
    }
}
