/*
 * Samples the navigation mesh under the player and at a ring of points around them, and derives
 * from it whether they are on water, whether they swim and how far they are submerged. On each
 * update CheckUnderfoot settles IsOnWater, CheckNextPoint refreshes part of the ring, and OnUpdate
 * combines the two. The events fire only when a value changes, so a late subscriber has to read
 * the properties. Nothing is sampled until IsActive is set.
 */
namespace Corvanel;

/// <summary>Tells dry land, wading and swimming apart by probing the navigation areas around the player.</summary>
public sealed class PlayerWaterDetector : Component
{
    private const float SampleRadius = 0.4f;

    /// <summary>
    /// The masks that a ring point may take on; a hit with another mask is ignored.
    /// </summary>
    private static readonly Surface[] SURFACES = Enum.GetValues<Surface>();

    private AdditionalPointData[] points = [];
    /// <summary>
    /// Index of the ring point to refresh next.
    /// </summary>
    private int pointsInumerator;
    private TweenCase? fadeTweenCase;

    public event Action<bool>? IsPlayerOnWater;
    public event Action<bool>? IsPlayerSwimming;
    public event Action<float>? OnSwimmingMultiplierChanged;

    public int PointsCount { get; init; } = 3;
    public int PointsPerFrame { get; init; } = 1;
    public float PointOffset { get; init; } = 0.5f;
    public required AudioClipHandler WaterAudioHelper { get; init; }
    public float MaxVolume { get; init; } = 0.5f;
    public float SoundTransitionDuration { get; init; } = 0.3f;

    public bool IsActive { get; set; }
    public bool IsOnWater { get; private set; }
    public bool IsSwimming { get; private set; }

    /// <summary>While wading, the share of the points around the player that lie in water.</summary>
    public float SubmersionMultiplier { get; private set; }
    public Vector3 PlayerNavMeshPosition { get; private set; }

    protected override void OnCreate()
    {
        // The loop plays on an emitter of its own, which must hear the sound switch.
        WaterAudioHelper.Init();
        points = new AdditionalPointData[PointsCount];
        // Spreads the points evenly: three of them lie at 20, 140 and 260 degrees. The offsets do
        // not turn with the player, since only the position is added to them later.
        for (var i = 0; i < PointsCount; i++)
            points[i] = new(Quaternion.Euler(0f, 360f / PointsCount * i + 20f, 0f) * Vector3.Forward * PointOffset);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        CheckUnderfoot();
        // Spreads the sampling over frames: with three points and one per frame, a full round
        // takes three frames.
        for (var i = 0; i < PointsPerFrame && points.Length > 0; i++)
            CheckNextPoint();

        // A single shore point is enough to keep the player wading.
        var isSwimming = IsOnWater && Count(Surface.Shore) == 0;
        SetSwimming(isSwimming);
        // With one shore and two water points out of three the share is about 0.67. Swimming
        // leaves the last share in place.
        if (!isSwimming)
            SetSubmersion(IsOnWater ? (float)Count(Surface.Water) / PointsCount : 0f);
    }

    protected override void OnDestroy()
    {
        WaterAudioHelper.StopPlaying();
        WaterAudioHelper.Unload();
    }

    private void CheckUnderfoot()
    {
        // With no mesh in reach the last result stands, so a gap does not count as dry land.
        if (!NavMesh.SamplePosition(Transform.Position, out var hit, SampleRadius))
            return;

        PlayerNavMeshPosition = hit.Position;
        if (IsOnWater == (hit.Mask == NavMesh.Water))
            return;

        IsOnWater = !IsOnWater;
        IsPlayerOnWater?.Invoke(IsOnWater);
    }

    private void CheckNextPoint()
    {
        // Taken by reference, because the points are structs and a copy would lose the new
        // surface. A failed sample keeps the old one.
        ref var point = ref points[pointsInumerator];
        if (
            NavMesh.SamplePosition(Transform.Position + point.Offset, out var hit, SampleRadius)
            && Array.IndexOf(SURFACES, (Surface)hit.Mask) >= 0
        )
            point.Surface = (Surface)hit.Mask;
        pointsInumerator = (pointsInumerator + 1) % points.Length;
    }

    private int Count(Surface surface)
    {
        var count = 0;
        foreach (var point in points)
            count += point.Surface == surface ? 1 : 0;
        return count;
    }

    private void SetSubmersion(float multiplier)
    {
        if (SubmersionMultiplier == multiplier)
            return;

        SubmersionMultiplier = multiplier;
        OnSwimmingMultiplierChanged?.Invoke(multiplier);
    }

    private void SetSwimming(bool isSwimming)
    {
        if (IsSwimming == isSwimming)
            return;

        // Handlers run before IsSwimming changes, so they must go by the argument.
        IsPlayerSwimming?.Invoke(isSwimming);
        IsSwimming = isSwimming;
        if (AudioController.AudioClips.WaterSound is not { } sound)
            return;

        // Turning back into the water must not let the old fade-out stop the new sound.
        fadeTweenCase.KillActive();
        fadeTweenCase = WaterAudioHelper.DoVolume(isSwimming ? MaxVolume : 0f, SoundTransitionDuration);
        // Play starts along with the fade-in, whereas stopping waits for the end of the fade-out,
        // so the sound is not cut off.
        if (isSwimming)
            WaterAudioHelper.Play(sound);
        else
            fadeTweenCase?.OnComplete(WaterAudioHelper.StopPlaying);
    }

    private record struct AdditionalPointData(Vector3 Offset, Surface Surface = Surface.Ground);
}
