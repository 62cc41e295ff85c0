/*
 * Moves a target through the world for the preview camera to follow, one request at a time, while
 * the player's movement control is off. Focus starts a request or queues it behind the running
 * one. InvokeCase moves the target there, and UnfreezeCase either goes straight on to the next
 * request or sends the target home, where OnReturned calls Finish if nothing waits. The state is
 * static, so Initialise must run before a Focus that moves the camera, and Unload clears what is
 * under way.
 */
namespace Corvanel;

/// <summary>Shows the player places in the world, one after another, and then returns to them.</summary>
public static class PreviewCamera
{
    /// <summary>Units per second.</summary>
    public const float CAMERA_MOVEMENT_SPEED = 40f;

    /// <summary>
    /// Seconds. At 40 units per second a move of less than 16 units would be quicker than this, so
    /// it is stretched to 0.4 seconds.
    /// </summary>
    private const float ShortestMove = 0.4f;

    private static readonly Queue<CameraCase> waitingCases = [];
    private static readonly Queue<CameraCase> finishedCases = [];
    private static VirtualCamera previewVirtualCamera = null!;
    private static Transform previewCameraTarget = null!;
    private static CameraCase? frozenCase;
    private static TweenCase? mainTweenCase;
    private static TweenCase? freezeTweenCase;
    private static bool isPaused;

    public static bool IsActive { get; private set; }

    private static Vector3 MainTargetPosition => CameraRigController.MainTarget?.Position ?? Vector3.Zero;

    public static void Initialise()
    {
        previewVirtualCamera = CameraRigController.GetCamera(CameraType.Preview).VirtualCamera;
        previewCameraTarget = new Entity("[TUTORIAL CAMERA TARGET]").Transform;
    }

    /// <param name="freezeTime">Seconds on the target; negative stays until <see cref="Unfreeze"/>.</param>
    /// <param name="debug">Runs the callbacks without moving the camera.</param>
    public static void Focus(
        Vector3 targetPosition,
        float freezeTime,
        SimpleCallback? onStart = null,
        SimpleCallback? onFocused = null,
        SimpleCallback? onFreezeTimeEnded = null,
        SimpleCallback? onFinished = null,
        bool debug = false
    )
    {
        if (debug)
        {
            onStart?.Invoke();
            // Adding delegates skips the null ones and keeps their order, so control comes back on
            // after the last callback.
            Tween.NextFrame(
                onFocused + onFreezeTimeEnded + onFinished + Control.EnableMovementControl,
                unscaledTime: true
            );
            return;
        }

        var cameraCase = new CameraCase(targetPosition, freezeTime, onStart, onFocused, onFreezeTimeEnded, onFinished);
        if (IsActive)
        {
            waitingCases.Enqueue(cameraCase);
            return;
        }

        // Set before InvokeCase, whose onStart callback may call Focus again; that request then
        // queues instead of starting a second move.
        IsActive = true;
        ResetTargetPosition();
        Control.DisableMovementControl();
        InvokeCase(cameraCase);
    }

    public static void Unfreeze()
    {
        if (frozenCase is not { } cameraCase)
            return;

        // Cleared first, because UnfreezeCase may start a waiting case that puts itself in this
        // field.
        frozenCase = null;
        UnfreezeCase(cameraCase);
    }

    public static void Pause()
    {
        // UnfreezeCase reads this flag, so a return that begins during a pause is held as well.
        isPaused = true;
        mainTweenCase?.Pause();
    }

    public static void Resume()
    {
        isPaused = false;
        mainTweenCase?.Resume();
    }

    /// <summary>Drops the preview under way and all that wait, without their callbacks.</summary>
    public static void Unload()
    {
        mainTweenCase.KillActive();
        freezeTweenCase.KillActive();
        frozenCase = null;
        isPaused = false;
        waitingCases.Clear();
        finishedCases.Clear();
        CameraRigController.EnableCamera(CameraType.Gameplay);
        // Finish turns movement control on, which must not happen here when no preview had turned
        // it off.
        if (IsActive)
            Finish();
    }

    public static void SetTargetPosition(Vector3 position) => previewCameraTarget.Position = position;

    public static void ResetTargetPosition() => SetTargetPosition(MainTargetPosition);

    private static void InvokeCase(CameraCase cameraCase)
    {
        previewVirtualCamera.Follow = previewVirtualCamera.LookAt = previewCameraTarget;
        CameraRigController.EnableCamera(CameraType.Preview);
        cameraCase.OnStart?.Invoke();
        if (cameraCase.FreezeTime < 0f)
            frozenCase = cameraCase;

        CurvatureManager.EnableTempTarget(previewCameraTarget);
        MoveTarget(
            cameraCase.TargetPosition,
            () =>
            {
                cameraCase.OnFocused?.Invoke();
                // A freeze time of 0 still goes through the delayed call; a negative one sets no
                // timer and waits for Unfreeze.
                if (cameraCase.FreezeTime >= 0f)
                    freezeTweenCase = Tween.DelayedCall(cameraCase.FreezeTime, () => UnfreezeCase(cameraCase));
            }
        );
    }

    private static void UnfreezeCase(CameraCase cameraCase)
    {
        // With A, B and C requested together, the camera goes from A to B to C without a trip
        // home. Once it is back, OnFinished runs for C first, then for A and B.
        if (waitingCases.TryDequeue(out var next))
        {
            finishedCases.Enqueue(cameraCase);
            InvokeCase(next);
            return;
        }

        cameraCase.OnFreezeTimeEnded?.Invoke();
        MoveTarget(MainTargetPosition, () => OnReturned(cameraCase));
        if (isPaused)
            mainTweenCase?.Pause();
    }

    private static void OnReturned(CameraCase cameraCase)
    {
        CameraRigController.EnableCamera(CameraType.Gameplay);
        cameraCase.OnFinished?.Invoke();
        while (finishedCases.TryDequeue(out var finished))
            finished.OnFinished?.Invoke();

        // Finds the cases queued on the way back or by the OnFinished callbacks, which Focus could
        // not start because IsActive is still true.
        if (waitingCases.TryDequeue(out var next))
        {
            ResetTargetPosition();
            InvokeCase(next);
        }
        else
            Finish();
    }

    private static void Finish()
    {
        IsActive = false;
        previewVirtualCamera.Orbit?.Recentre();
        Control.EnableMovementControl();
        CurvatureManager.DisableTempTarget();
    }

    private static void MoveTarget(Vector3 position, SimpleCallback onArrived)
    {
        var distance = Vector3.Distance(previewCameraTarget.Position, position);
        // Drops the move under way together with its arrival callback, so two tweens don't pull at
        // the target.
        mainTweenCase.KillActive();
        mainTweenCase = previewCameraTarget
            .DOMove(position, MathF.Max(distance / CAMERA_MOVEMENT_SPEED, ShortestMove))
            .SetEasing(Ease.Type.CubicInOut)
            .OnComplete(onArrived);
    }

    private sealed record CameraCase(
        Vector3 TargetPosition,
        float FreezeTime,
        SimpleCallback? OnStart,
        SimpleCallback? OnFocused,
        SimpleCallback? OnFreezeTimeEnded,
        SimpleCallback? OnFinished
    );
}
