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

    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    protected override void OnCreate()
    {
        // Forced, because not every owner marks the save after a change.
        Application.Quitting += () => SaveSettled(forceSave: true, useThreads: false);
        Application.Exiting += SaveController.WaitForWrites;

        if (AutoSaveDelay > 0)
            StartRoutine(AutoSave());
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveSettled(forceSave: false, useThreads: true);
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
