namespace Corvanel.Content;

/// <summary>The main camera: behind and above the player, with the horizon just in view.</summary>
public static class CameraRig
{
    private const float Pitch = 42;
    private const float Distance = 15;

    /// <summary>Aiming ahead of the player shows more of where they are likely to go.</summary>
    private static readonly Vector3 Aim = new(0, 0.8f, 0.6f);

    public static CameraRigController Build(Entity? parent = null)
    {
        var rig = new Entity("Cameras", parent);
        var gameplay = View(rig, CameraType.Gameplay, damping: new(0.12f, 0.3f, 0.12f));
        var preview = View(rig, CameraType.Preview, damping: Vector3.Zero, new CameraOrbit { TiltRange = 8 });

        var main = rig.Child("Main Camera", gameplay.VirtualCamera.FollowOffset, new(Pitch, 0, 0));
        main.Add<Camera>();
        main.Add(new CameraBrain { BlendDuration = 0.3f });
        return main.Add(new CameraRigController { VirtualCameras = [gameplay, preview] });
    }

    private static VirtualCameraCase View(Entity rig, CameraType type, Vector3 damping, CameraOrbit? orbit = null)
    {
        var offset = Aim + Quaternion.Euler(Pitch, 0, 0) * Vector3.Back * Distance;
        var camera = new VirtualCamera
        {
            FollowOffset = offset,
            LookOffset = Aim,
            Damping = damping,
            Orbit = orbit,
        };
        return new(type, rig.Child($"{type} Camera", offset, new(Pitch, 0, 0)).Add(camera));
    }
}
