namespace Corvanel.Engine;

/// <summary>A point of view that follows a target; the brain shows the one of highest priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A target that moves further than this in one frame was put there, and is not chased.</summary>
    private const float CutDistance = 6f;

    private Vector3 pivot;
    private Vector3 lastTargetPosition;

    public int Priority { get; set; }
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>From the followed target, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Added to the look-at target's position.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds that the camera trails its target, per axis.</summary>
    public Vector3 Damping { get; init; }

    /// <summary>Turns the offset around the target, when present.</summary>
    public CameraOrbit? Orbit { get; init; }

    /// <summary>Strength of the shake; at 1 the view trembles by about a degree.</summary>
    public float NoiseAmplitudeGain { get; set; }

    internal static List<VirtualCamera> Active { get; } = [];

    /// <summary>Shake is kept off the transform, whose axes steer the player.</summary>
    internal Quaternion ShakenRotation
    {
        get
        {
            if (NoiseAmplitudeGain == 0f)
                return Transform.Rotation;

            var t = Time.Now;
            var tremble = new Vector3(
                MathF.Sin(t * 47f) + MathF.Sin(t * 29f),
                MathF.Sin(t * 41f) + MathF.Sin(t * 23f),
                MathF.Sin(t * 37f)
            );
            return Transform.Rotation * Quaternion.Euler(tremble * (NoiseAmplitudeGain * 0.5f));
        }
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    internal void Track(bool cut)
    {
        if (!Follow.Exists())
            return;

        var target = Follow.Position;
        if (cut || Vector3.Distance(target, lastTargetPosition) > CutDistance)
            pivot = target;
        lastTargetPosition = target;
        pivot += (target - pivot) * new Vector3(CatchUp(Damping.X), CatchUp(Damping.Y), CatchUp(Damping.Z));

        // The aim trails as much as the position does, so following never turns the view.
        var offset = Orbit?.Turn(FollowOffset) ?? FollowOffset;
        Transform.Position = pivot + offset;
        var aim = (LookAt.Exists() ? LookAt.Position : target) + LookOffset;
        Transform.Rotation = Quaternion.LookRotation(aim - (target + offset));
    }

    private static float CatchUp(float damping) => damping > 0f ? 1f - MathF.Exp(-Time.Delta / damping) : 1f;
}
