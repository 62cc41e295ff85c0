namespace Corvanel;

/// <summary>The running cases of one update method. Slots never shift during a pass, so callbacks may start and kill freely.</summary>
public sealed class TweensHolder(UpdateMethod updateMethod, int capacity)
{
    private const int GrowthStep = 50;

    private readonly List<TweenCase> killingTweens = new(capacity);
    private TweenCase?[] tweens = new TweenCase?[capacity];
    private int tweensCount;
    private bool requiresActiveReorganization;
    private int reorganizeFromID = -1;
    private int maxActiveLookupID = -1;

    public TweenCase?[] Tweens => tweens;
    public UpdateMethod UpdateMethod => updateMethod;

    public void AddTween(TweenCase tween)
    {
        if (tweensCount >= tweens.Length)
        {
            Array.Resize(ref tweens, tweens.Length + GrowthStep);
            Log.Warning(
                $"[Tween]: The amount of the tweens (update) was adjusted. Current size - {tweens.Length}. Change the default amount to prevent performance leak!"
            );
        }

        ReorganizeUpdateActiveTweens();
        tween.IsActive = true;
        tween.ActiveID = maxActiveLookupID = tweensCount++;
        tweens[tween.ActiveID] = tween;
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        ReorganizeUpdateActiveTweens();

        // The count is read anew, so that a case started from a callback is stepped in this pass.
        for (var i = 0; i < tweensCount; i++)
        {
            if (tweens[i] is { IsActive: true } tween)
                Step(tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
        }

        for (var i = killingTweens.Count - 1; i >= 0; i--)
            RemoveActiveTween(killingTweens[i]);
        killingTweens.Clear();
    }

    public void Pause() => ForEach(static tween => tween.Pause());

    public void Resume() => ForEach(static tween => tween.Resume());

    /// <summary>Kills every case but the persistent ones.</summary>
    public void Kill() =>
        ForEach(static tween =>
        {
            if (!tween.IsPersistent)
                tween.Kill();
        });

    /// <summary>Forgets every case without marking it.</summary>
    public void Unload()
    {
        Array.Clear(tweens);
        killingTweens.Clear();
        tweensCount = 0;
        requiresActiveReorganization = false;
        reorganizeFromID = maxActiveLookupID = -1;
    }

    public void MarkForKilling(TweenCase tween)
    {
        // One that was never started, or was unloaded, must not free the slot of another.
        if (tween.ActiveID >= 0 && tween.ActiveID < tweens.Length && tweens[tween.ActiveID] == tween)
            killingTweens.Add(tween);
    }

    private static void Step(TweenCase tween, float deltaTime)
    {
        try
        {
            if (!tween.Validate())
                tween.Kill();
            else if (!tween.IsPaused && (tween.IsUnscaled || Time.Scale != 0))
                tween.Step(deltaTime);
        }
        catch (Exception exception)
        {
            Log.Error($"[Tween]: {tween.GetType().Name} was dropped: {exception}");
            tween.Kill();
        }
    }

    // Up to the last used slot, not the count: between passes the array has gaps.
    private void ForEach(Action<TweenCase> action)
    {
        for (var i = 0; i <= maxActiveLookupID; i++)
        {
            if (tweens[i] is { } tween)
                action(tween);
        }
    }

    private void RemoveActiveTween(TweenCase tween)
    {
        reorganizeFromID = requiresActiveReorganization ? Math.Min(reorganizeFromID, tween.ActiveID) : tween.ActiveID;
        requiresActiveReorganization = true;
        tweens[tween.ActiveID] = null;
        tween.ActiveID = -1;
        tween.Release();
        tweensCount--;
    }

    private void ReorganizeUpdateActiveTweens()
    {
        if (!requiresActiveReorganization)
            return;

        var free = reorganizeFromID;
        for (var i = free + 1; i <= maxActiveLookupID; i++)
        {
            if (tweens[i] is not { } tween)
                continue;

            tweens[i] = null;
            tweens[tween.ActiveID = free++] = tween;
        }

        maxActiveLookupID = free - 1;
        reorganizeFromID = -1;
        requiresActiveReorganization = false;
    }
}
