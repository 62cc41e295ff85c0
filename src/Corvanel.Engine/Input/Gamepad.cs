namespace Corvanel.Engine;

/// <summary>The gamepad in use as of this frame. What the host feeds in shows from the next frame.</summary>
public static class Gamepad
{
    /// <summary>How near its centre a stick counts as let go of.</summary>
    private const float RestingReach = 0.2f;

    private static readonly ButtonStates buttons = new();
    private static (bool Connected, Vector2 Left, Vector2 Right) fed;
    private static (bool Left, bool Right) withheld;

    /// <summary>Raised at the start of a frame, with whether a gamepad is now there.</summary>
    public static event Action<bool>? ConnectionChanged;

    public static bool IsConnected { get; private set; }
    public static bool AnyPressed => buttons.AnyPressed;

    /// <summary>Within the unit circle, y up, with no dead zone applied.</summary>
    public static Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; private set; }

    public static bool IsDown(PadButton button) => buttons.IsDown((int)button);

    public static bool WasPressed(PadButton button) => buttons.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => buttons.WasReleased((int)button);

    public static void SetConnected(bool connected)
    {
        fed = (connected, default, default);
        withheld = default;
        buttons.ReleaseAll();
    }

    public static void Set(PadButton button, bool down) => buttons.Set((int)button, down);

    public static void SetLeftStick(Vector2 value) => fed.Left = value.ClampLength(1f);

    public static void SetRightStick(Vector2 value) => fed.Right = value.ClampLength(1f);

    internal static void ReleaseAll() => SetConnected(fed.Connected);

    internal static void Withhold()
    {
        buttons.Withhold();
        withheld = (!IsResting(fed.Left), !IsResting(fed.Right));
    }

    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        withheld = (withheld.Left && !IsResting(fed.Left), withheld.Right && !IsResting(fed.Right));
        LeftStick = withheld.Left ? Vector2.Zero : fed.Left;
        RightStick = withheld.Right ? Vector2.Zero : fed.Right;
        if (IsConnected == fed.Connected)
            return;

        IsConnected = fed.Connected;
        Log.Guard(static () => ConnectionChanged?.Invoke(IsConnected));
    }

    private static bool IsResting(Vector2 stick) => stick.LengthSquared() < RestingReach * RestingReach;
}
