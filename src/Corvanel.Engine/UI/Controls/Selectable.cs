namespace Corvanel.Engine;

/// <summary>A control with a pressed and a disabled look, which cover everything below it.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    public float PressedScale { get; init; } = 1;
    public Color PressedTint { get; init; } = new(0.86f, 0.86f, 0.86f);
    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.66f, 0.85f);

    public bool IsPressed { get; private set; }

    /// <summary>Enabled, interactable, and in no group that forbids it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
                if (above.Entity.TryGet(out CanvasGroup? group) && group is { Enabled: true, Interactable: false })
                    return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    internal Color Tint =>
        !Interactable || !Enabled ? DisabledTint
        : LooksPressed ? PressedTint
        : Color.White;

    internal float LookScale => LooksPressed ? PressedScale : 1;

    /// <summary>A control clicked by a gamepad is selected for a moment, and looks pressed meanwhile.</summary>
    private bool LooksPressed => IsPressed || EventSystem.Selected == Entity;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
