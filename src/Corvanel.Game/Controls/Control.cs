namespace Corvanel;

/// <summary>The one way to the current source of movement input.</summary>
public static class Control
{
    public delegate void OnInputChangedCallback(InputType input);

    public static event OnInputChangedCallback? OnInputChanged;

    public static InputType InputType { get; private set; }

    /// <summary>None until a provider has registered, and again once it has been destroyed.</summary>
    public static IControlBehavior? CurrentControl
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public static GamepadData? GamepadData { get; private set; }
    public static bool IsInitialized { get; private set; }

    public static void Init(InputType inputType, GamepadData? gamepadData)
    {
        InputType = inputType;
        GamepadData = gamepadData;
        GamepadData?.Init();
        IsInitialized = true;
    }

    public static void SetControl(IControlBehavior control) => CurrentControl = control;

    public static void ChangeInputType(InputType inputType)
    {
        // Picking up another device must not set the player walking through a pause or a preview.
        var isBlocked = CurrentControl is DeviceControl { IsMovementControlActive: false };

        InputType = inputType;
        if (CurrentControl is Component provider)
        {
            provider.Enabled = false;
            provider.Destroy();
        }

        AddDeviceControl();
        if (isBlocked)
            DisableMovementControl();
        OnInputChanged?.Invoke(inputType);
    }

    public static void EnableMovementControl() => CurrentControl?.EnableMovementControl();

    public static void DisableMovementControl() => CurrentControl?.DisableMovementControl();

    public static void UnloadStatic()
    {
        OnInputChanged = null;
        IsInitialized = false;
    }

    /// <summary>The joystick is not made here: it registers itself when the game screen creates it.</summary>
    internal static void AddDeviceControl()
    {
        if (InputType == InputType.Keyboard)
            Initializer.Root.Add<KeyboardControl>().Init();
        else if (InputType == InputType.Gamepad)
            Initializer.Root.Add<GamepadControl>().Init();
    }
}
