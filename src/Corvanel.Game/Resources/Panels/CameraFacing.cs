namespace Corvanel;

/// <summary>Keeps things in the world readable from the gameplay camera.</summary>
public static class CameraFacing
{
    public static void FaceGameplayCamera(this Transform transform)
    {
        var camera = CameraRigController.GetCamera(CameraType.Gameplay).VirtualCamera.Transform;
        var away = transform.Position - camera.Position;

        // With the world's up, a panel near the side of a wide window would lean by twenty degrees.
        if (away.Normalized != Vector3.Zero)
            transform.Rotation = Quaternion.LookRotation(away, camera.Up);
    }
}
