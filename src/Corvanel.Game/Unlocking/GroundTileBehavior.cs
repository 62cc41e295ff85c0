/*
 * Switches a tile between its closed and opened visuals and passes that state on to the things
 * registered on it. SpawnUnlocked and SpanwNotUnlocked set the state at once, while FullyUnlock
 * waits for the animation first. All three end in SetOpen, which records the state before it tells
 * anyone.
 */
namespace Corvanel;

/// <summary>A piece of island, which shows and hides everything that stands on it.</summary>
public sealed class GroundTileBehavior : Component, IUnlockable
{
    private readonly List<IGroundOpenable> openables = [];

    public required Entity OpenedVisuals { get; init; }
    public Entity? ClosedVisuals { get; init; }

    /// <summary>Runs to its end before the opened visuals are switched on.</summary>
    public AnimationForUnlockable? UnlockAnimation { get; init; }
    public AudioClip? UnlockSound { get; init; }

    public string ID { get; private set; } = "";
    public bool IsInitialised { get; private set; }
    public bool IsOpen { get; private set; }

    public void SetID(string id) => ID = id;

    public void RegisterOpenable(IGroundOpenable openable)
    {
        if (openables.Contains(openable))
            return;

        openables.Add(openable);
        // Before the first SetOpen there is no state to report; the openable just waits in the
        // list and is told then.
        if (IsInitialised)
            Tell(openable, immediately: true);
    }

    public void SpawnUnlocked() => SetOpen(true, immediately: true);

    public void SpanwNotUnlocked() => SetOpen(false, immediately: true);

    public void FullyUnlock()
    {
        UnlockAnimation?.RunUnlockedAnimation();
        // IsOpen keeps its old value during the delay, which is 0 when there is no animation.
        Tween.DelayedCall(
            UnlockAnimation?.TotalAnimationDuration ?? 0,
            () =>
            {
                SetOpen(true, immediately: false);
                if (UnlockSound is not null)
                    AudioController.PlaySound(UnlockSound);
                // Comes after SetOpen, so that the calculation meets the tile with its opened
                // visuals active.
                NavMeshController.CalculateNavMesh(null);
            }
        );
    }

    private void SetOpen(bool open, bool immediately)
    {
        (IsInitialised, IsOpen) = (true, open);

        // Whatever wakes from here on registers, and is told, by itself.
        var known = openables.ToArray();
        // Activation can add to openables, and changing a list while it is being enumerated
        // throws, hence the loop over the copy.
        OpenedVisuals.SetActive(open);
        ClosedVisuals?.SetActive(!open);
        foreach (var openable in known)
            Tell(openable, immediately);
    }

    private void Tell(IGroundOpenable openable, bool immediately)
    {
        if (IsOpen)
            openable.OnGroundOpen(immediately);
        else
            openable.OnGroundHidden(immediately);
    }
}
