using System.Collections;

namespace Corvanel;

/// <summary>Saves on a timer, when the window loses focus, and on the way out.</summary>
public sealed class ApplicationCallbackReceiver : Component
{
    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    protected override void OnCreate()
    {
        // Forced, because not every owner marks the save after a change.
        Application.Quitting += () => SaveController.Save(forceSave: true, useThreads: false);
        Application.Exiting += SaveController.WaitForWrites;

        if (AutoSaveDelay > 0)
            StartRoutine(AutoSave());
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveController.Save();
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
