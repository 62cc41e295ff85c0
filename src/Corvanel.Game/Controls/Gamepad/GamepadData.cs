namespace Corvanel;

/// <summary>The icon of each gamepad button.</summary>
public sealed class GamepadData
{
    private readonly Dictionary<GamepadButtonType, Sprite> iconsDictionary = [];

    public required List<ButtonData> Data { get; init; }

    public void Init()
    {
        foreach (var (button, icon) in Data)
            iconsDictionary[button] = icon;
    }

    public Sprite GetButtonIcon(GamepadButtonType button) => iconsDictionary[button];

    /// <summary>One button and its icon.</summary>
    public sealed record ButtonData(GamepadButtonType Button, Sprite Icon);
}
