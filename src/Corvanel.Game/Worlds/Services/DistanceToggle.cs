/*
 * Runs one coroutine that compares each registered object's distance to the player with the state
 * the object reports, and calls the object only when the two disagree. Initialise supplies the
 * player and starts the coroutine; Enable and Disable merely suspend the checks while it keeps
 * running. After Unload the list is empty and the coroutine stopped, so Enable alone does not
 * bring the checks back. The two panel animations are independent helpers.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Tells registered objects, every fifth frame, that the player has entered or left their zone.</summary>
public static class DistanceToggle
{
    private const int FramesPerPass = 5;
    private const float PanelSeconds = 0.2f;

    private static readonly List<IDistanceToggle> distanceToggles = [];
    private static Transform? playerTransform;
    private static Routine? routine;

    public static bool IsActive { get; private set; }

    public static void Initialise(Transform player)
    {
        playerTransform = player;
        IsActive = true;
        routine?.Stop();
        routine = Tween.InvokeCoroutine(CheckForever());
    }

    public static void AddObject(IDistanceToggle toggle) => distanceToggles.Add(toggle);

    public static void RemoveObject(IDistanceToggle toggle) => distanceToggles.Remove(toggle);

    /// <summary>Height plays no part.</summary>
    public static bool IsInRange(IDistanceToggle toggle) =>
        playerTransform.Exists()
        && (playerTransform.Position - toggle.OriginPositionOfDT).Flat.Length() <= toggle.ActivationDistanceOfDT;

    public static void Enable() => IsActive = true;

    public static void Disable() => IsActive = false;

    public static void Unload()
    {
        routine?.Stop();
        distanceToggles.Clear();
        IsActive = false;
    }

    /// <summary>
    /// The panel's scale at the time of the call becomes the target, so the panel must have its
    /// full size then, not zero.
    /// </summary>
    public static TweenCase RunShowAnimation(Transform panel, Action? onComplete = null)
    {
        var scale = panel.LocalScale;
        panel.LocalScale = Vector3.Zero;
        return panel.DOScale(scale, PanelSeconds).SetEasing(Ease.Type.BackOut).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>
    /// The full scale is put back once the panel has shrunk, ready for the next RunShowAnimation.
    /// It is therefore full-sized again when onComplete runs, which is the place to deactivate it.
    /// </summary>
    public static TweenCase RunHideAnimation(Transform panel, Action? onComplete = null)
    {
        var scale = panel.LocalScale;
        return panel
            .DOScale(0f, PanelSeconds)
            .SetEasing(Ease.Type.BackIn)
            .OnComplete(() =>
            {
                panel.LocalScale = scale;
                onComplete?.Invoke();
            });
    }

    private static IEnumerator CheckForever()
    {
        for (var frame = 0; ; frame = (frame + 1) % FramesPerPass)
        {
            if (frame == 0 && IsActive)
                Check();
            yield return null;
        }
    }

    private static void Check()
    {
        // By index: an object may unregister when it is told.
        for (var i = 0; i < distanceToggles.Count; i++)
        {
            var toggle = distanceToggles[i];
            // An object 4 units away with an activation distance of 5 is in range: if it already
            // reports close mode it is skipped, otherwise it is told of the entry. One that failed
            // to update its flag would be told again on every pass.
            if (!toggle.DistanceToggleActivated || IsInRange(toggle) == toggle.IsDistanceToggleInCloseMode)
                continue;

            if (toggle.IsDistanceToggleInCloseMode)
                toggle.PlayerLeavedZone();
            else
                toggle.PlayerEnteredZone();
        }
    }
}
