namespace Corvanel;

/// <summary>Keeps things in the world readable from the gameplay camera.</summary>
public static class CameraFacing
{
    public static void FaceGameplayCamera(this Transform transform)
    {
        var away =
            transform.Position - CameraRigController.GetCamera(CameraType.Gameplay).VirtualCamera.Transform.Position;
        transform.LookAlong(away);
    }
}
