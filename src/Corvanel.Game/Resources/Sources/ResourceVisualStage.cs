/*
 * Runs one stage through its cycle of bursting, hiding and growing back. Init has to come first,
 * since it gathers the chunks and the scale that the other methods restore. Explode and Show both
 * begin with Clear, so either may interrupt the other halfway, and at most one tween and one
 * gravity routine are in use at a time.
 */
namespace Corvanel;

/// <summary>The part of a source's model that bursts at one health threshold, with its share of the drop.</summary>
public sealed partial class ResourceVisualStage : Component
{
    private readonly List<ResourceChunk> chunks = [];
    private Vector3 defaultScale;
    private TweenCase? tweenCase;
    private Routine? gravity;

    /// <summary>Lower ids burst first.</summary>
    public int Id { get; init; }

    /// <summary>Without it the stage just vanishes.</summary>
    public ResourceHarvestStageData? Data { get; init; }

    public float HealthThreshold { get; private set; }
    public bool IsShown { get; private set; } = true;
    public ResourcesList Drop { get; } = [];

    public void Init(float healthThreshold)
    {
        HealthThreshold = healthThreshold;
        defaultScale = Transform.LocalScale;
        if (Data is null)
            return;

        // Takes the stage's own mesh and those of its direct children; deeper ones do not fly by
        // themselves.
        foreach (var part in (Transform[])[Transform, .. Transform.Children])
            if (part.TryGet(out MeshRenderer? renderer))
                chunks.Add(new ResourceChunk(renderer, Data));
    }

    public void Explode()
    {
        IsShown = false;
        Clear();
        if (Data is null)
        {
            Entity.SetActive(false);
            return;
        }

        // The burst lies 0.2 from the stage towards the player, at the stage's own height, so
        // chunks fly away from the player. With the stage at (5, 1, 0) and the player at (2, 0, 0)
        // it is (4.8, 1, 0).
        var burstPoint = Transform.Position - (Transform.Position - PlayerBehavior.Position).SetY(0).Normalized * 0.2f;
        var scatter = new DuoVector3(new(-0.1f), new(0.1f));
        foreach (var chunk in chunks)
            chunk.Activate(burstPoint + scatter.Random(Rng.Cosmetic));

        gravity = StartRoutine(PullChunksDown());
        tweenCase = Tween.DelayedCall(
            Data.ScaleDelay + Data.ScaleDuration + 0.1f,
            () =>
            {
                // Hidden first, because Clear brings the chunks back at full size.
                Entity.SetActive(false);
                Clear();
            }
        );
    }

    public void Show()
    {
        IsShown = true;
        Clear();
        Entity.SetActive(true);
        // Has to follow Clear, which sets the scale back to the default.
        Transform.LocalScale = Vector3.Zero;
        tweenCase = this.DOScale(defaultScale, 0.3f).SetEasing(Ease.Type.SineOut);
    }

    /// <summary>Ends whatever the stage is doing and gathers its chunks.</summary>
    public void Clear()
    {
        tweenCase.KillActive();
        gravity?.Stop();
        Transform.LocalScale = defaultScale;
        foreach (var chunk in chunks)
            chunk.Reset();
    }

    private System.Collections.IEnumerator PullChunksDown()
    {
        while (true)
        {
            // A force lasts for one physics step, so it is added anew on each, until Clear stops
            // the routine.
            yield return Wait.FixedStep;
            foreach (var chunk in chunks)
                chunk.ApplyGravity();
        }
    }
}
