/*
 * Works out where a thrown drop lands and moves it there, as routines that advance once per frame
 * and call onComplete at the end. DefaultThrow is a fixed arc; AnimationEnumerator combines the
 * configured placement, path, scale and rotation. FindTarget chooses the spot and PathBetween
 * returns a function from progress to position, both once per throw, so their random draws hold
 * for the whole flight. The state of a throw lives in the routine and not in the instance, so one
 * instance can serve many drops.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Where a thrown drop lands and how it gets there. Times are in seconds.</summary>
public sealed class DropAnimation
{
    /// <summary>
    /// Random360 lands anywhere around the object, RandomAngle along the line to the hitter,
    /// FromCenter outwards from the object through the starting point, ObjectDirection along the
    /// object's forward axis, and OnPlace at the starting point.
    /// </summary>
    public enum PositionType
    {
        Random360 = 0,
        RandomAngle = 1,
        FromCenter = 2,
        OnPlace = 3,
        ObjectDirection = 4,
    }

    public enum MovementType
    {
        Default = 0,
        Bezier = 1,
        Curves = 2,
    }

    /// <summary>
    /// Limits the draws, so that an object with no walkable ground around it cannot hang the game.
    /// </summary>
    private const int PlacementTries = 20;
    private const float DefaultThrowDuration = 0.5f;
    private static readonly DuoFloat DefaultRange = new(1f, 1.2f);

    public PositionType Placement { get; init; }
    public DuoFloat PositionRange { get; init; } = DefaultRange;

    /// <summary>The width in degrees of the fan in which the directed placements land.</summary>
    public float PositionRandomAngle { get; init; } = 90f;

    /// <summary>Away from the hitter (or behind the object) instead of towards it.</summary>
    public bool InverseDirection { get; init; } = true;

    public MovementType Movement { get; init; }
    public float MovementDuration { get; init; } = 0.2f;
    public float MovementDelay { get; init; }
    /// <summary>
    /// Applies to the default and Bezier movements; Curves runs without it.
    /// </summary>
    public Ease.Type MovementEasing { get; init; }

    /// <summary>Despite their names, the three offsets shift the control point along x, y and z in this order.</summary>
    public DuoFloat BezierUpOffset { get; init; } = DuoFloat.ZeroOne;
    public DuoFloat BezierRightOffset { get; init; }
    public DuoFloat BezierForwardOffset { get; init; }

    /// <summary>Offsets from the straight path, over 0..1.</summary>
    public Curve? MovementCurveX { get; init; }
    public Curve? MovementCurveY { get; init; }
    public Curve? MovementCurveZ { get; init; }

    public bool UseScale { get; init; }
    public float ScaleDuration { get; init; } = 0.5f;
    public Curve? ScaleCurve { get; init; }

    public bool UseRotation { get; init; }
    public float RotationDuration { get; init; } = 0.5f;
    public Vector3 RotationAngle { get; init; }
    public Ease.Type RotationEasing { get; init; }

    /// <summary>The throw of a drop that was given no animation.</summary>
    public static IEnumerator DefaultThrow(Data data, SimpleCallback onComplete)
    {
        var (start, ground) = (data.StartPosition, data.DropParentTransform.Position);
        // The vertical offset is added after the search, so that the walkable test is made without
        // it.
        var end = FindLanding(ground.Y, () => ground.GetRandomPositionAroundObject(DefaultRange.Min, DefaultRange.Max))
            .AddToY(data.VerticalOffset);
        // The control point lies above the start by half the fall, which makes the drop rise
        // first: from height 2 to 0 it sits at 3, and the path peaks at 2.25 a quarter of the way
        // along.
        var control = ((start + end) / 2).SetY(start.Y + 0.5f * (start.Y - end.Y));

        for (var time = Time.Delta; time < DefaultThrowDuration; time += Time.Delta)
        {
            data.DropTransform.Position = Bezier.EvaluateQuadratic(start, control, end, time / DefaultThrowDuration);
            yield return null;
        }
        // The loop ends short of full progress, so the last step sets the exact landing point.
        data.DropTransform.Position = end;
        onComplete();
    }

    public IEnumerator AnimationEnumerator(Data data, SimpleCallback onComplete)
    {
        var drop = data.DropTransform;
        // Scale and rotation are applied relative to these starting values, so they are read
        // before the first step changes them.
        var (startScale, startAngles) = (drop.LocalScale, drop.EulerAngles);
        var path = PathBetween(data.StartPosition, FindTarget(data).AddToY(data.VerticalOffset));
        // Lasts as long as the slowest part in use. A delay of 0.1 and a movement of 0.2 with a
        // scaling of 0.5 give 0.5, so the drop has arrived while it still changes size.
        var duration = MathF.Max(
            MovementDelay + MovementDuration,
            MathF.Max(UseScale ? ScaleDuration : 0, UseRotation ? RotationDuration : 0)
        );

        var time = 0f;
        // The body runs at least once, and its last pass has time at or past the duration, so even
        // a zero duration brings the drop to its final state before onComplete.
        do
        {
            yield return null;
            time += Time.Delta;

            drop.Position = path(Progress(time - MovementDelay, MovementDuration));
            if (UseScale)
                drop.LocalScale = startScale * (ScaleCurve?.Evaluate(Progress(time, ScaleDuration)) ?? 1);
            if (UseRotation)
                drop.EulerAngles =
                    startAngles + RotationAngle * Ease.Interpolate(Progress(time, RotationDuration), RotationEasing);
        } while (time < duration);

        onComplete();

        // Checking for the end first gives 1 for a zero duration once time reaches zero, without
        // an interpolation over an empty range.
        static float Progress(float time, float duration) =>
            time >= duration ? 1 : Scalar.InverseLerp(0, duration, time);
    }

    /// <summary>The first candidate with walkable ground under it, or else the last one.</summary>
    private static Vector3 FindLanding(float groundHeight, Func<Vector3> draw)
    {
        var candidate = draw();
        // Draws at most 20 times, the first included. The twentieth candidate is returned
        // untested, so callers cannot count on walkable ground.
        for (var tries = 1; tries < PlacementTries && !IsWalkable(candidate); tries++)
            candidate = draw();
        return candidate;

        // The height limit rejects ground on another level than the object.
        bool IsWalkable(Vector3 point) =>
            NavMesh.SamplePosition(point, out var hit, 0.1f) && MathF.Abs(hit.Position.Y - groundHeight) < 0.5f;
    }

    private Vector3 FindTarget(Data data)
    {
        var (start, parent) = (data.StartPosition, data.DropParentTransform);
        // Opposite lands on the far side of the direction it is given, so a sign of 1 means away
        // from the hitter or behind the object. FromCenter does not use it.
        var sign = InverseDirection ? 1 : -1;
        return Placement switch
        {
            PositionType.Random360 => FindLanding(
                parent.Position.Y,
                () => parent.Position.GetRandomPositionAroundObject(PositionRange.Random())
            ),
            PositionType.RandomAngle => Opposite((data.HitPosition - start).Normalized * sign),
            PositionType.FromCenter => Opposite((parent.Position - start).Normalized),
            PositionType.ObjectDirection => Opposite(parent.Forward * sign),
            _ => start,
        };

        Vector3 Opposite(Vector3 direction) =>
            FindLanding(
                parent.Position.Y,
                () =>
                {
                    // Half a turn plus a random share of the fan: a direction along +X with a 90
                    // degree fan gives bearings from 135 to 225 degrees. Bearing and distance are
                    // drawn inside the lambda, so each try gets new ones.
                    var bearing =
                        MathF.Atan2(direction.Z, direction.X)
                        + MathF.PI
                        + Rng.Rules.Range(-0.5f, 0.5f) * PositionRandomAngle * Scalar.DegToRad;
                    return start.SetY(parent.Position.Y)
                        + new Vector3(MathF.Cos(bearing), 0, MathF.Sin(bearing)) * PositionRange.Random();
                }
            );
    }

    private Func<float, Vector3> PathBetween(Vector3 start, Vector3 target)
    {
        switch (Movement)
        {
            case MovementType.Curves:
                // The curves are added to the straight line, so a curve that does not end at 0
                // leaves the drop beside its target.
                return t =>
                    Vector3.Lerp(start, target, t)
                    + new Vector3(
                        MovementCurveX?.Evaluate(t) ?? 0,
                        MovementCurveY?.Evaluate(t) ?? 0,
                        MovementCurveZ?.Evaluate(t) ?? 0
                    );
            case MovementType.Bezier:
                // Drawn once, outside the returned function; a draw on each call would make the
                // drop jitter.
                var control =
                    start
                    + new Vector3(BezierUpOffset.Random(), BezierRightOffset.Random(), BezierForwardOffset.Random());
                return t => Bezier.EvaluateQuadratic(start, control, target, Ease.Interpolate(t, MovementEasing));
            default:
                return t => Vector3.Lerp(start, target, Ease.Interpolate(t, MovementEasing));
        }
    }

    /// <summary>One throw: who threw which item from where, and where the hitter stood.</summary>
    public sealed record Data(
        Transform DropParentTransform,
        Transform DropTransform,
        float VerticalOffset,
        Vector3 StartPosition,
        Vector3 HitPosition
    );
}
