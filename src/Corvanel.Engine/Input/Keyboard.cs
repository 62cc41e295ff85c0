namespace Corvanel.Engine;

/// <summary>The keyboard as of this frame. What the host feeds in shows from the next frame.</summary>
public static class Keyboard
{
    private static readonly ButtonStates keys = new();
    private static string typedSince = "";

    public static bool AnyPressed => keys.AnyPressed;

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool IsDown(Key key) => keys.IsDown((int)key);

    public static bool WasPressed(Key key) => keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => keys.WasReleased((int)key);

    public static void Set(Key key, bool down) => keys.Set((int)key, down);

    public static void Type(string text) => typedSince += text;

    internal static void ReleaseAll() => keys.ReleaseAll();

    internal static void Withhold() => keys.Withhold();

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        (TypedText, typedSince) = (typedSince, "");
    }
}
