/*
 * Chooses one virtual camera by priority and aims all of them at the same target. OnCreate has to
 * run before the static methods, which work through the instance it stores; it also maps camera
 * types to array positions and enables the first camera. After that, EnableCamera moves the
 * priority, SetMainTarget sets whom the cameras follow, and Expand animates the active camera's
 * offset.
 */
namespace Corvanel;

/// <summary>Switches between the virtual cameras and points them at the player. Sits on the main camera.</summary>
public sealed class CameraRigController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 100;
    public const int UNACTIVE_CAMERA_PRIORITY = 0;

    private const float ExpandDuration = 0.8f;

    /// <summary>
    /// Positions in VirtualCameras by type. If two entries share a type the later one wins, and
    /// asking GetCamera for a type without an entry throws.
    /// </summary>
    private static readonly Dictionary<CameraType, int> virtualCamerasLink = [];
    private static CameraRigController instance = null!;

    private CameraBrain cameraBrain = null!;

    public static Camera MainCamera { get; private set; } = null!;
    public static Transform? MainTarget { get; private set; }
    public static VirtualCameraCase? ActiveVirtualCamera { get; private set; }

    public CameraType FirstCamera { get; init; }
    public required VirtualCameraCase[] VirtualCameras { get; init; }

    public static VirtualCameraCase GetCamera(CameraType cameraType) =>
        instance.VirtualCameras[virtualCamerasLink[cameraType]];

    public static void EnableCamera(CameraType cameraType)
    {
        if (ActiveVirtualCamera?.CameraType == cameraType)
            return;

        // All cameras are lowered first, so only the chosen one ends up with the active priority.
        foreach (var cameraCase in instance.VirtualCameras)
            cameraCase.VirtualCamera.Priority = UNACTIVE_CAMERA_PRIORITY;
        ActiveVirtualCamera = GetCamera(cameraType);
        ActiveVirtualCamera.VirtualCamera.Priority = ACTIVE_CAMERA_PRIORITY;
    }

    /// <summary>Cuts to the new target without a blend.</summary>
    public static void SetMainTarget(Transform target, Transform poi)
    {
        MainTarget = target;
        // The brain is off while targets and position change, so that it does not blend between
        // the old view and the new. OnCreate leaves it off too, so within this class the first
        // call here is what turns it on.
        instance.cameraBrain.Enabled = false;
        foreach (var cameraCase in instance.VirtualCameras)
            (cameraCase.VirtualCamera.Follow, cameraCase.VirtualCamera.LookAt) = (target, poi);
        instance.Transform.Position = poi.Position;
        instance.cameraBrain.Enabled = true;
    }

    /// <summary>Pulls back to twice the distance, calls back, and returns after some seconds.</summary>
    public static void Expand(float time, SimpleCallback? callback = null)
    {
        if (ActiveVirtualCamera?.VirtualCamera is not { } camera)
            return;

        // Each step scales the offset read at the start, not the current one, so the factors do
        // not pile up: a value of 1 gives twice the offset, and 0 gives the starting offset back.
        var offset = camera.FollowOffset;
        void Zoom(float value) => camera.FollowOffset = offset * (1f + value);

        Tween.DoFloat(0f, 1f, ExpandDuration, Zoom).SetEasing(Ease.Type.SineInOut).OnComplete(() => callback?.Invoke());
        // The delay covers the way out and the stay: with a time of 2, the return starts after 2.8
        // seconds and ends after 3.6.
        Tween.DoFloat(1f, 0f, ExpandDuration, Zoom, delay: time + ExpandDuration).SetEasing(Ease.Type.SineInOut);
    }

    protected override void OnCreate()
    {
        instance = this;
        MainCamera = Require<Camera>();
        cameraBrain = Require<CameraBrain>();
        cameraBrain.Enabled = false;

        virtualCamerasLink.Clear();
        for (var i = 0; i < VirtualCameras.Length; i++)
            virtualCamerasLink[VirtualCameras[i].CameraType] = i;

        // The property is static and may still hold an earlier rig's camera. If its type matched
        // FirstCamera, EnableCamera would return early and no camera of this rig would be raised.
        ActiveVirtualCamera = null;
        PreviewCamera.Initialise();
        EnableCamera(FirstCamera);
    }
}
