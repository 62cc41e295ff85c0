namespace Corvanel.Content;

/// <summary>A bought tile surges up out of the sea.</summary>
public sealed class RisingLand : AnimationForUnlockable
{
    private const float Depth = 1.2f;
    private const float ShoreRadius = 8f;
    private const int Splashes = 12;

    /// <summary>Part of the tile's opened visuals, which stay off until the animation has ended.</summary>
    public required Transform Look { get; init; }

    public override float TotalAnimationDuration => 0.9f;

    public override void RunUnlockedAnimation()
    {
        var (home, rest) = (Look.Parent, Look.Position);
        Look.SetParent(Transform);
        Look.Position = rest.AddToY(-Depth);
        Look.DOMove(rest, TotalAnimationDuration)
            .SetCurveEasing(Curve.Smooth((0, 0), (0.4f, 0.55f), (0.72f, 1.06f), (1, 1)))
            .OnComplete(() =>
            {
                Look.SetParent(home);
                Effects.Unlock(Entity, radius: 4).Play();
            });

        for (var i = 0; i < Splashes; i++)
            Effects.Splash(Entity, Solids.Polar(360f * i / Splashes, ShoreRadius, Levels.Sea), size: 2.2f).Play();
    }
}
