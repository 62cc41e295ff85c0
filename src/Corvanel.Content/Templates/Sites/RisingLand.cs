namespace Corvanel.Content;

/// <summary>A bought tile surges up out of the sea.</summary>
public sealed class RisingLand : AnimationForUnlockable
{
    private const float Depth = 1.8f;
    private const int Splashes = 8;

    /// <summary>Part of the tile's opened visuals, which stay off until the animation has ended.</summary>
    public required Transform Look { get; init; }

    public override float TotalAnimationDuration => 0.7f;

    public override void RunUnlockedAnimation()
    {
        var (home, rest) = (Look.Parent, Look.Position);
        Look.SetParent(Transform);
        Look.Position = rest.AddToY(-Depth);
        Look.DOMove(rest, TotalAnimationDuration)
            .SetEasing(Ease.Type.BackOut)
            .OnComplete(() =>
            {
                Look.SetParent(home);
                Effects.Unlock(Entity, radius: 4).Play();
            });

        for (var i = 0; i < Splashes; i++)
            Effects.Splash(Entity, Solids.Polar(360f * i / Splashes, 5.5f, Levels.Sea), size: 2.2f).Play();
    }
}
