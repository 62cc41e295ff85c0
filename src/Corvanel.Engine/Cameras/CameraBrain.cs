/*
 * Steers the camera of each active brain when StepAll runs. Step tracks the virtual cameras, picks
 * the winner, and eases from the transform held at the last switch to the winner's view. Live and
 * blendLeft carry that state between steps.
 */
namespace Corvanel.Engine;

/// <summary>Moves its entity's camera to the virtual camera of highest priority, blending between them.</summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> active = [];

    private Vector3 blendFromPosition;
    private Quaternion blendFromRotation;
    private float blendLeft;

    /// <summary>Seconds.</summary>
    public float BlendDuration { get; init; } = 0.5f;

    public VirtualCamera? Live { get; private set; }

    internal static void StepAll()
    {
        foreach (var brain in active)
            brain.Step();
    }

    protected override void OnEnable() => active.Add(this);

    /// <summary>Switching the brain off and on again cuts straight to the view.</summary>
    protected override void OnDisable()
    {
        active.Remove(this);
        Live = null;
        blendLeft = 0f;
    }

    private void Step()
    {
        // The live camera is the one to beat, and the test is strict, so equal priority never
        // takes the view from it.
        var best = Live.Exists() && Live.IsActiveAndEnabled ? Live : null;
        foreach (var candidate in VirtualCamera.Active)
        {
            candidate.Track(cut: Live is null);
            if (best is null || candidate.Priority > best.Priority)
                best = candidate;
        }

        // Starting from the present transform lets a switch in mid-blend go on without a jump. A
        // brain just switched on has no live camera and a blendLeft of zero, hence a cut.
        if (Live is not null && best != Live)
            (blendFromPosition, blendFromRotation, blendLeft) = (Transform.Position, Transform.Rotation, BlendDuration);

        Live = best;
        if (best is null)
            return;

        blendLeft = MathF.Max(blendLeft - Time.Delta, 0f);
        var remains = Scalar.SmoothStep(0f, BlendDuration, blendLeft);
        Transform.Position = Vector3.Lerp(best.Transform.Position, blendFromPosition, remains);
        Transform.Rotation =
            remains > 0f ? Quaternion.Blend(best.ShakenRotation, blendFromRotation, remains) : best.ShakenRotation;
    }
}
