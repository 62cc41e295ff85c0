/*
 * Turns a wheel each frame and, in a routine, throws two pieces again and again along mirrored
 * curves while the generator reports that its animation runs. OnEnable starts the routine, which
 * takes the pieces at its first throw and reuses them for later ones. OnDisable stops the routine
 * and the tweens before it hides and forgets the pieces, so the next enabling takes new ones. The
 * routine reads the running flag only between throws, so a throw under way is finished even if the
 * generator stops.
 */
using System.Collections;

namespace Corvanel;

/// <summary>While a generator works, its wheel turns and throws off two pieces that fly apart.</summary>
public sealed class ResGeneratorSplitAnimation : Component
{
    private const float FlightDuration = 0.8f;
    private static readonly Wait Pause = Wait.Seconds(0.2f);

    private FlyingResourceBehavior[] pieces = [];
    private TweenCaseCollection? tweens;
    private Routine? routine;

    public required ResourceGeneratorBuildingBehavior GeneratorRef { get; init; }
    public required Transform RotationTransform { get; init; }

    /// <summary>Degrees per second about the wheel's own forward axis.</summary>
    public float RotationSpeed { get; init; }

    public required Transform ResStartPosition { get; init; }
    public required Transform ResControlPosition { get; init; }
    public required Transform ResDisappearPosition { get; init; }

    protected override void OnEnable() => routine = StartRoutine(Animate());

    protected override void OnUpdate()
    {
        if (GeneratorRef.IsAnimationRunning)
            RotationTransform.Rotate(new(0, 0, RotationSpeed * Time.Delta));
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        tweens.KillActive();
        foreach (var piece in pieces)
            piece.Entity.SetActive(false);
        pieces = [];
    }

    private IEnumerator Animate()
    {
        // A full round lasts 1 second: the pause of 0.2, then the flight of 0.8 in two waits of
        // 0.4, with the shrinking in the second.
        while (true)
        {
            yield return Pause;
            if (!GeneratorRef.IsAnimationRunning)
                continue;

            if (pieces.Length == 0)
                pieces =
                [
                    FlyingResourceBehavior.Take(GeneratorRef.ResourceType),
                    FlyingResourceBehavior.Take(GeneratorRef.ResourceType),
                ];

            // Each round replaces the collection, so it holds the current throw's tweens, which
            // OnDisable must be able to stop.
            tweens =
                new TweenCaseCollection()
                + Throw(pieces[0], side: -1)
                + Throw(pieces[1], side: 1)
                + pieces[0].DOScale(1f, 0.05f);
            // The round before left both pieces at scale 0: the first grows back within 0.05
            // seconds, this one is reset at once.
            pieces[1].Transform.LocalScale = Vector3.One;
            yield return Wait.Seconds(FlightDuration / 2);

            foreach (var piece in pieces)
                tweens += piece.DOScale(0f, FlightDuration / 2).SetEasing(Ease.Type.QuartIn);
            yield return Wait.Seconds(FlightDuration / 2);
        }
    }

    /// <summary>
    /// Side mirrors the path along Z. The end lies 0.3 and the control point 0.15 to either side,
    /// so the pieces leave one shared start and part on the way.
    /// </summary>
    private TweenCase Throw(FlyingResourceBehavior piece, float side) =>
        piece
            .InitAtPosition(ResStartPosition.Position, 0)
            .DOBezierMove(
                ResDisappearPosition.Position.AddToZ(0.3f * side),
                ResControlPosition.Position.AddToZ(0.15f * side),
                FlightDuration
            );
}
