/*
 * Provides movement from a finger on the screen or from the Move action, both of which write the
 * same input vector. A press places the background and starts a drag, OnDrag turns the finger's
 * offset into input, and release resets the stick and then takes up whatever Move still holds.
 * OnCreate registers the stick with Control only in the UIJoystick mode and otherwise deactivates
 * its entity. Init supplies the canvas scale and the resting position that ResetControl returns
 * to.
 */
namespace Corvanel;

/// <summary>The on-screen stick, which appears under the finger. Whatever is bound to "Move" drives it too.</summary>
public sealed class Joystick : Component, IControlBehavior, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private readonly InputActions controls = new();
    private Canvas? canvas;
    private Vector2 input;
    private Vector2 defaultAnchoredPosition;
    private bool isActive;
    /// <summary>
    /// True only while a finger that began on free ground holds the stick; movement by keys leaves
    /// it false, which keeps OnDrag from acting.
    /// </summary>
    private bool canDrag;
    private bool isTutorialDisplayed;
    private bool hideVisualsActive;

    public event SimpleCallback? OnMovementInputActivated;

    public static Joystick? Instance { get; private set; }

    public required Image BackgroundImage { get; init; }
    public required Image HandleImage { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public Color BackgroundActiveColor { get; init; } = Color.White;
    public Color BackgroundDisableColor { get; init; } = Color.White;
    public Color HandleActiveColor { get; init; } = Color.White;
    public Color HandleDisableColor { get; init; } = Color.White;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange { get; init; } = 1f;
    public float DeadZone { get; init; }
    public bool UseTutorial { get; init; }

    /// <summary>The tutorial's hand, moved by the animator beside this component.</summary>
    public Entity? PointerObject { get; init; }

    public Vector3 MovementInput => input.OnGround();
    /// <summary>
    /// Already true when a finger rests inside the dead zone, although the input is then zero.
    /// </summary>
    public bool IsMovementInputNonZero => isActive;

    private RectTransform Background => BackgroundImage.RectTransform;
    private RectTransform Handle => HandleImage.RectTransform;

    public void Init(Canvas canvas)
    {
        this.canvas = canvas;
        Instance = this;

        Background.Pivot = Handle.Pivot = Handle.AnchorMin = Handle.AnchorMax = new Vector2(0.5f);
        // Must be stored before ResetControl below, which moves the background to this position.
        defaultAnchoredPosition = Background.AnchoredPosition;
        ShowTutorial(UseTutorial);
        ResetControl();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press that hits something in the world belongs to that object and does not bring up
        // the stick.
        canDrag = !WorldSpaceRaycaster.Raycast(pointer);
        if (!canDrag)
            return;

        if (isTutorialDisplayed)
            ShowTutorial(false);

        var area = this.RectTransform;
        // The local point counts from the area's pivot, the anchored position from the anchor.
        // With a width of 1000, pivot 0.5 and anchor 0, a local x of -200 becomes 300.
        Background.AnchoredPosition = area.TryScreenToLocal(pointer.Position, out var local)
            ? local + (area.Pivot - Background.AnchorMax) * area.Size
            : Vector2.Zero;
        Paint(BackgroundActiveColor, HandleActiveColor);
        isActive = true;
        CanvasGroup.Alpha = 1f;
        OnMovementInputActivated?.Invoke();
        // Comes last, since OnDrag returns at once unless isActive is set, and it measures from
        // the background's new position.
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isActive || !canDrag)
            return;

        var radius = Background.Size / 2f;
        // Screen pixels are divided by the radius in pixels. With a size of 200 and a scale of 2,
        // a finger 100 pixels to the right gives 100 / (100 * 2) = 0.5, and one 300 pixels away
        // gives 1.5, which is clamped to 1.
        var pull = (pointer.Position - Background.Position.XY) / (radius * (canvas?.ScaleFactor ?? 1f));
        input = pull.Length() <= DeadZone ? Vector2.Zero : pull.ClampLength(1f);
        // Set in canvas units, so no scale factor: an input of 0.5 with radius 100 and range 1
        // moves the handle by 50.
        Handle.AnchoredPosition = input * radius * HandleRange;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        WorldSpaceRaycaster.OnPointerUp(pointer);
        ResetControl();

        // A click must not stop somebody who is walking with the keys.
        Follow(controls.Player.Move.Value);
    }

    public void ResetControl()
    {
        isActive = canDrag = false;
        input = Vector2.Zero;
        CanvasGroup.Alpha = 0f;
        Paint(BackgroundDisableColor, HandleDisableColor);
        Background.AnchoredPosition = defaultAnchoredPosition;
        Handle.AnchoredPosition = Vector2.Zero;
    }

    public void EnableMovementControl() => Entity.SetActive(true);

    public void DisableMovementControl()
    {
        Entity.SetActive(false);
        // OnDisable has detached OnMove, so nothing else would clear a direction that was held at
        // that moment.
        ResetControl();
    }

    public void HideVisuals() => SetVisualsHidden(true);

    public void ShowVisuals() => SetVisualsHidden(false);

    protected override void OnCreate()
    {
        CanvasGroup.Alpha = 0f;
        if (Control.InputType == InputType.UIJoystick)
            Control.SetControl(this);
        else
            Entity.SetActive(false);
    }

    protected override void OnEnable()
    {
        controls.Player.Move.Performed += OnMove;
        // Canceled reports the release of the keys, which brings the direction back to zero.
        controls.Player.Move.Canceled += OnMove;
        controls.Enable();
    }

    protected override void OnDisable()
    {
        controls.Disable();
        controls.Player.Move.Performed -= OnMove;
        controls.Player.Move.Canceled -= OnMove;
    }

    private void OnMove(InputAction.CallbackContext context) => Follow(context.Value);

    private void Follow(Vector2 direction)
    {
        input = direction;
        // A finger on the stick keeps it active even when the keys report zero.
        isActive = canDrag || direction != Vector2.Zero;
    }

    private void ShowTutorial(bool isShown)
    {
        isTutorialDisplayed = isShown;
        Get<Animator>()?.Enabled = isShown;
        PointerObject?.SetActive(isShown);
    }

    private void SetVisualsHidden(bool isHidden)
    {
        hideVisualsActive = isHidden;
        // Repaints the present colours so that the flag set above takes effect at once.
        Paint(BackgroundImage.Color, HandleImage.Color, alpha: 1f);
    }

    private void Paint(Color background, Color handle, float? alpha = null)
    {
        // Hiding wins over everything. Otherwise the alpha is the one passed in or that of
        // BackgroundDisableColor, so the alpha of the other colours has no effect.
        var shown = hideVisualsActive ? 0f : alpha ?? BackgroundDisableColor.A;
        BackgroundImage.Color = background.WithAlpha(shown);
        HandleImage.Color = handle.WithAlpha(shown);
    }
}
