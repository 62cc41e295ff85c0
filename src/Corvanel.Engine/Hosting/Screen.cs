namespace Corvanel.Engine;

/// <summary>The drawable area in pixels, as the host reports it.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static float Dpi { get; set; } = 96f;

    /// <summary>The part that no notch or rounded corner covers. A resize makes it the whole screen.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>Asks the host not to let the display fall asleep.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>The display's refreshes a second as a ratio; zeros when the host does not know.</summary>
    public static (int Numerator, int Denominator) RefreshRate { get; set; }

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / (float)Height;

    /// <summary>A minimised window still counts as one pixel, so that nothing divides by zero.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = new Rect(0, 0, Width, Height);
    }
}
