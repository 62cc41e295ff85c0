namespace Corvanel;

/// <summary>The rig's virtual cameras.</summary>
public enum CameraType
{
    Gameplay = 0,
    Preview = 1,
}
