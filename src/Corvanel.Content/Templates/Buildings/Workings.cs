/*
 * Each update compares IsWorking with the last known state, switches the effects on a change, and
 * eases speed towards 1 or 0. Speed drives phase, from which each part's angle and position are
 * computed afresh, so no error builds up.
 */
namespace Corvanel.Content;

/// <summary>Moves a building's parts and plays its effects while it works; the parts run up and run down gently.</summary>
public sealed class Workings : Component
{
    private const float StrokesPerSecond = 0.6f;

    private bool wasWorking;
    private float speed;
    private float phase;

    public required Func<bool> IsWorking { get; init; }
    public required (MovingPart Part, Transform Transform)[] Parts { get; init; }
    public ParticleSystem[] Effects { get; init; } = [];

    /// <summary>
    /// Forgetting the state makes the first update after re-enabling play the effects again if work
    /// is going on.
    /// </summary>
    protected override void OnDisable() => wasWorking = false;

    protected override void OnUpdate()
    {
        if (wasWorking != IsWorking())
            SwitchEffects(wasWorking = !wasWorking);

        // A full run up or down takes 1 / 1.5, about 0.67 seconds.
        speed = Scalar.MoveTowards(speed, wasWorking ? 1f : 0f, Time.Delta * 1.5f);
        if (speed == 0f)
            return;

        phase += speed * Time.Delta;
        foreach (var (part, transform) in Parts)
        {
            transform.LocalEulerAngles = part.Spin * phase;
            transform.LocalPosition = part.At + part.Stroke * MathF.Sin(phase * StrokesPerSecond * MathF.Tau);
        }
    }

    private void SwitchEffects(bool on)
    {
        foreach (var effect in Effects)
        {
            if (on)
                effect.Play();
            else
                effect.Stop();
        }
    }
}
