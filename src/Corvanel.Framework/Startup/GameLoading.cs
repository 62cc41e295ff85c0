using System.Collections;

namespace Corvanel;

/// <summary>Runs the queued loading tasks and loads the game scene behind the loading screen.</summary>
public static class GameLoading
{
    /// <summary>Real seconds for which the loading screen stays up at least.</summary>
    public const float MINIMUM_LOADING_TIME = 2f;
    private const float ReadyReminderSeconds = 10f;

    private static readonly List<LoadingTask> loadingTasks = [];
    private static SceneOperation? loadingOperation;
    private static string loadingMessage = "";
    private static bool isReadyToHide;
    private static bool manualControlMode;

    public delegate void LoadingCallback(float state, string message);

    public static event LoadingCallback? OnLoading;
    public static event SimpleCallback? OnLoadingFinished;

    public static void AddTask(LoadingTask loadingTask) => loadingTasks.Add(loadingTask);

    /// <summary>Keeps the loading screen up until <see cref="MarkAsReadyToHide"/>.</summary>
    public static void EnableManualControlMode() => manualControlMode = true;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    public static void SetLoadingMessage(string message)
    {
        loadingMessage = message;
        OnLoading?.Invoke(loadingOperation?.Progress ?? 0, message);
    }

    /// <summary>Runs the tasks, then replaces the active scene with the next in the list.</summary>
    public static void LoadGameScene(SimpleCallback? onSceneLoaded = null)
    {
        SetLoadingMessage("Loading..");
        Initializer.Instance.StartRoutine(LoadSceneSteps(onSceneLoaded));
    }

    /// <summary>Runs the tasks only.</summary>
    public static void SimpleLoad(SimpleCallback? onSceneLoaded = null) =>
        Initializer.Instance.StartRoutine(SimpleSteps(onSceneLoaded));

    private static IEnumerator LoadSceneSteps(SimpleCallback? onSceneLoaded)
    {
        isReadyToHide = false;
        // On the wall clock, since the game's clock takes a long frame for a short one, and the first frames are long.
        var deadline = WallClock.UtcNow.AddSeconds(MINIMUM_LOADING_TIME);
        yield return RunTasks();

        var sceneIndex = Scenes.ActiveIndex + 1;
        if (!Scenes.Definitions.IsInRange(sceneIndex))
        {
            Log.Error("[Loading]: First scene is missing!");
            yield break;
        }

        loadingOperation = Scenes.LoadAsync(sceneIndex);
        loadingOperation.AllowActivation = false;
        while (true)
        {
            OnLoading?.Invoke(1, loadingMessage);
            loadingOperation.AllowActivation = loadingOperation.Progress >= 0.9f;
            if (loadingOperation.IsDone && WallClock.UtcNow >= deadline)
                break;
            yield return null;
        }

        if (manualControlMode)
            yield return WaitUntilReadyToHide();

        OnLoading?.Invoke(1, "Done");
        yield return null;
        Finish(onSceneLoaded);
    }

    private static IEnumerator SimpleSteps(SimpleCallback? onSceneLoaded)
    {
        yield return RunTasks();
        Finish(onSceneLoaded);
    }

    private static IEnumerator RunTasks()
    {
        for (var index = 0; index < loadingTasks.Count; )
        {
            var task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            if (task.IsFinished)
                index++;
            yield return null;
        }
    }

    private static IEnumerator WaitUntilReadyToHide()
    {
        var reminderTime = Time.Now + ReadyReminderSeconds;
        while (!isReadyToHide && Time.Now < reminderTime)
            yield return null;
        if (isReadyToHide)
            yield break;

        Log.Error("[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.");
        yield return Wait.Until(() => isReadyToHide);
    }

    private static void Finish(SimpleCallback? onSceneLoaded)
    {
        onSceneLoaded?.Invoke();
        OnLoadingFinished?.Invoke();
    }
}
