namespace Corvanel.Engine;

/// <summary>
/// Makes an entity's colliders set off triggers and, unless it is kinematic, lets it fall and be thrown.
/// A character stays upright and is blocked by solids; any other body is debris that tumbles over the land.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float Bounciness = 0.35f;

    /// <summary>The share of its sliding and spinning that debris keeps from one touch of the land to the next.</summary>
    private const float Slipperiness = 0.8f;

    private Vector3 force;

    /// <summary>Moved by its transform, and held by its capsule against walls and on the ground, kinematic or not.</summary>
    public bool IsCharacter { get; init; }

    public float Mass
    {
        get;
        set => field = MathF.Max(value, 1e-6f);
    } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second around each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>While off, a character is left exactly where its transform is put.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Neither gravity nor forces move it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = force = Vector3.Zero;
        }
    }

    internal CharacterMotor? Motor { get; private set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 push)
    {
        if (!IsKinematic)
            force += push;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Throws it away from a point; less the nearer it is to the radius, unless that is 0.</summary>
    public void AddExplosionImpulse(float impulse, Vector3 point, float radius, float upward = 0f)
    {
        var away = (Entity.Get<Collider>()?.Bounds.Center ?? Transform.Position) - point;
        var strength = radius > 0f ? Scalar.Clamp01(1f - away.Length() / radius) : 1f;
        AddImpulse((away + Vector3.UnitY * upward).Normalized * impulse * strength);
    }

    protected override void OnEnable()
    {
        Motor = IsCharacter ? new CharacterMotor(this) : null;
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    internal void Tumble(float seconds, List<Collider> near)
    {
        Velocity =
            (Velocity + (force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero)) * seconds)
            / (1f + Drag * seconds);
        AngularVelocity /= 1f + AngularDrag * seconds;
        force = Vector3.Zero;

        Transform.Position += Velocity * seconds;
        if (AngularVelocity.Length() is > 1e-4f and var spin)
            Transform.Rotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds) * Transform.Rotation
            );

        if (Entity.Get<Collider>() is { Entry.IsListed: true, IsTrigger: false } shape)
            BounceOffLand(shape, seconds, near);
    }

    private void BounceOffLand(Collider shape, float seconds, List<Collider> near)
    {
        var bounds = shape.Bounds;
        var radius = MathF.Min(bounds.Extents.Y, MathF.Min(bounds.Extents.X, bounds.Extents.Z)) * 0.7f;
        var deepest = radius + 0.5f - Velocity.Y * seconds;
        var lift = 0f;
        Physics.Index.Query(bounds, near);
        foreach (var other in near)
        {
            if (
                other is not LandCollider land
                || !Physics.CanMeet(shape, land)
                || !land.TryGetHeight(bounds.Center.XZ, out var height)
            )
                continue;

            // Debris that flies into a cliff does not hop onto it.
            var depth = height + radius - bounds.Center.Y;
            if (depth <= deepest || land is GroundCollider)
                lift = MathF.Max(lift, depth);
        }

        if (lift <= 0f)
            return;

        Transform.Position += Vector3.UnitY * lift;
        Velocity = (Velocity * Slipperiness) with
        {
            Y = Velocity.Y < -1.5f ? -Velocity.Y * Bounciness : MathF.Max(Velocity.Y, 0f),
        };
        AngularVelocity *= Slipperiness;
    }
}
