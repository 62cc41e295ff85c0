/*
 * Pairs a virtual camera with its type and shakes it by tweening its noise gain up and back down.
 */
namespace Corvanel;

/// <summary>One of the rig's virtual cameras and its role.</summary>
public sealed class VirtualCameraCase(CameraType cameraType, VirtualCamera virtualCamera)
{
    private TweenCase? shakeTweenCase;

    public CameraType CameraType => cameraType;
    public VirtualCamera VirtualCamera => virtualCamera;

    public void Initialise() { }

    public void Shake(float fadeInTime, float fadeOutTime, float duration, float gain)
    {
        shakeTweenCase.KillActive();
        // The field passes to the fade-out tween, so a later shake can cancel either half;
        // duration is the hold between them.
        shakeTweenCase = Tween
            .DoFloat(0f, gain, fadeInTime, SetGain)
            .OnComplete(() => shakeTweenCase = Tween.DoFloat(gain, 0f, fadeOutTime, SetGain, delay: duration));
    }

    private void SetGain(float gain) => virtualCamera.NoiseAmplitudeGain = gain;
}
