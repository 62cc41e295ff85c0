namespace Corvanel;

/// <summary>Keeps things in the world readable from the gameplay camera.</summary>
public static class CameraFacing
{
    public static void FaceGameplayCamera(this Transform transform)
    {
        // With the world's up in place of the camera's, text would lean more the further aside it stands.
        var camera = CameraRigController.GetCamera(CameraType.Gameplay).VirtualCamera.Transform;
        var away = (transform.Position - camera.Position).Normalized;
        if (away != Vector3.Zero)
            transform.Rotation = Quaternion.LookRotation(away, camera.Up);
    }
}
