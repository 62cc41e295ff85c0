using System.Collections;

namespace Corvanel;

/// <summary>Saves on a timer, when the window loses focus, and on the way out.</summary>
public sealed class ApplicationCallbackReceiver : Component
{
    /// <summary>
    /// Raised just before the save on losing focus and the one on the way out, after either of which the game may
    /// never run again. Whatever is still on its way to the player, and paid only when it arrives, lands here, so that
    /// the file holds it.
    /// </summary>
    public static event SimpleCallback? Settling;

    // A second ask closer than this to the one held is the same click, which the window reports twice.
    private const float SecondAskSeconds = 0.25f;

    // The failing of writes for which a quit was held, and when; each failing holds the player's quit once.
    private static int heldFailing;
    private static float heldAt;

    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    protected override void OnCreate()
    {
        Application.QuitAsked += StaysOpenUnsaved;
        Application.Quitting += SaveOnTheWayOut;
        Application.Exiting += SaveController.WaitForWrites;

        if (AutoSaveDelay > 0)
            StartRoutine(AutoSave());
    }

    protected override void OnUpdate() => SaveController.ReportWrites();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveSettled(forceSave: false, useThreads: true);
    }

    /// <summary>
    /// Saves at the player's quit, and keeps the game open once if that fails, saying so: the player may make room
    /// and quit again to keep the game, or quit again to leave without it.
    /// </summary>
    private static bool StaysOpenUnsaved()
    {
        if (SaveController.Failings == heldFailing && SaveController.FailureReason is not null)
            return Time.UnscaledNow - heldAt < SecondAskSeconds;

        SaveSettled(forceSave: true, useThreads: false);
        if (SaveController.FailureReason is not { } reason)
            return false;

        (heldFailing, heldAt) = (SaveController.Failings, Time.UnscaledNow);
        SaveController.Tell(
            $"The game could not be saved, so it has not quit: {reason} Quit again to leave all the same, without what was played since the last save."
        );
        return true;
    }

    /// <summary>Forced, because not every owner marks the save after a change.</summary>
    private static void SaveOnTheWayOut()
    {
        SaveSettled(forceSave: true, useThreads: false);
        if (SaveController.FailureReason is { } reason)
            Log.Warning($"[Save Controller]: The game quits without its last save: {reason}");
    }

    private static void SaveSettled(bool forceSave, bool useThreads)
    {
        // One listener's fault must not cost the save.
        foreach (var listener in Delegate.EnumerateInvocationList(Settling))
            Log.Guard(listener.Invoke);
        SaveController.Save(forceSave, useThreads);
    }

    private IEnumerator AutoSave()
    {
        var interval = Wait.Seconds(AutoSaveDelay);
        while (true)
        {
            yield return interval;
            SaveController.Save();
        }
    }
}
