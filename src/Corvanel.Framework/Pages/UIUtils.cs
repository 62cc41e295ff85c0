namespace Corvanel;

/// <summary>Questions about the shape and size of the screen.</summary>
public static class UIUtils
{
    private const float PhoneAspect = 9f / 16f;

    public static bool IsWideScreen(Camera camera) => camera.Aspect > PhoneAspect;

    /// <summary>Scales by the height on a wide screen and by the width on a narrow one, so that nothing is cut off.</summary>
    public static void MatchSize(this CanvasScaler canvasScaler) =>
        canvasScaler.Match = Screen.Aspect > PhoneAspect ? 1 : 0;

    public static float GetDeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;
}
