/*
 * Carries the state of one particle from birth to death in world space. ParticleSystem.Emit calls
 * Born, which rolls the random choices once and stores them; Advance then integrates age, velocity
 * and position each step, and its false result makes ParticleSystem.Step drop the particle. Size,
 * Color and Angle are derived from Age on each read, so nothing has to keep them in step.
 */
namespace Corvanel.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Mote
{
    public Emitter Emitter;
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>A random direction: the axis it tumbles about, and the phase of its wandering.</summary>
    public Vector3 Axis;
    public Color StartColor;
    public float StartSize;
    public float StartAngle;
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float Size => StartSize * (Emitter.SizeOverLife?.Evaluate(Age / Lifetime) ?? 1f);
    public readonly Color Color => StartColor * (Emitter.ColorOverLife?.Evaluate(Age / Lifetime) ?? Color.White);

    /// <summary>In degrees.</summary>
    public readonly float Angle => StartAngle + Spin * Age;

    /// <summary>A new particle of a system that stands at the given pose.</summary>
    internal static Mote Born(Emitter emitter, in Matrix4x4 pose)
    {
        var random = Rng.Cosmetic;
        var outward = random.OnUnitCircle.OnGround();
        // The square root keeps headings from crowding around the vertical: with a Cone of 90, a
        // roll of 0.25 leans 45 degrees, not 22.5.
        var lean = emitter.Cone * Scalar.DegToRad * MathF.Sqrt(random.Value);
        var heading = Vector3.UnitY * MathF.Cos(lean) + outward * MathF.Sin(lean);
        var position = Vector3.Transform(
            emitter.Offset + emitter.Box * InUnitBox() + outward * emitter.Radius.Pick(),
            pose
        );
        // The length of the Y row is the system's vertical scale. It multiplies size and launch
        // speed, but not the emitter's world-space Velocity.
        var scale = pose.Y.Length();

        return new Mote
        {
            Emitter = emitter,
            Position = position with { Y = emitter.WorldHeight ?? position.Y },
            Velocity = (heading * emitter.Speed.Pick() + outward * emitter.Outward.Pick()) * scale + emitter.Velocity,
            Axis = random.OnUnitSphere,
            StartColor = random.Pick(emitter.Colors),
            StartSize = emitter.Size.Pick() * scale,
            StartAngle = emitter.Spin.Max > 0f ? random.Range(0f, 360f) : 0f,
            Spin = emitter.Spin.Pick() * (random.Range(0, 2) * 2 - 1),
            Lifetime = emitter.Lifetime.Pick(),
        };
    }

    /// <summary>Moves it on; false once its life is over.</summary>
    internal bool Advance(float seconds)
    {
        Age += seconds;
        Velocity.Y -= Emitter.Gravity * seconds;
        // Dividing cannot reverse the motion, however long the step: a Drag of 2 over 0.5 seconds
        // halves the velocity.
        Velocity /= 1f + Emitter.Drag * seconds;
        Position += Velocity * seconds;
        if (Emitter.Wander > 0f)
            Position += Vector3.Sin(Axis * 20f + new Vector3(3.1f, 1.7f, 2.3f) * Age) * (Emitter.Wander * seconds);

        return Age < Lifetime;
    }

    private static Vector3 InUnitBox() =>
        new(Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f));
}
