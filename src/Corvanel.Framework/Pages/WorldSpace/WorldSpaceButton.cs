/*
 * Joins a Button to a box collider so that a ray can find it. While enabled it is listed with
 * WorldSpaceRaycaster, which tests it with Raycast and then presses it. A press with a pointer
 * lasts until Release, which also makes the click; one without a pointer clicks by itself.
 */
namespace Corvanel;

/// <summary>A button that stands in the world and is pressed through the box collider beside it.</summary>
public sealed class WorldSpaceButton : Component
{
    private const float Reach = 100;

    private Button button = null!;
    private BoxCollider boxCollider = null!;

    public bool IsInitialized { get; private set; }

    public void Press(PointerEvent pointer) => button.OnPointerDown(pointer);

    public void Press() => button.ClickButton();

    public void Release(PointerEvent pointer)
    {
        button.OnPointerUp(pointer);
        button.OnPointerClick(pointer);
    }

    public bool Raycast(Ray ray) => boxCollider.Raycast(ray, Reach, out _);

    public void AddOnClickListener(Action action)
    {
        // A listener may be added before OnCreate has run, so the button is looked up here if need
        // be.
        Init();
        button.Clicked += action;
    }

    public void RemoveOnClickListener(Action action)
    {
        Init();
        button.Clicked -= action;
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void OnDisable() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);

    private void Init()
    {
        if (IsInitialized)
            return;

        button = Require<Button>();
        // A collider already present is used as it is. The button must be set first, because a
        // fitted collider is measured from it.
        boxCollider = Get<BoxCollider>() ?? Entity.Add(FittedCollider());
        IsInitialized = true;
    }

    private BoxCollider FittedCollider()
    {
        // Measured once, so a later change of the button's rectangle does not reach the collider.
        var face = button.RectTransform.Rect;
        return new BoxCollider
        {
            Center = new Vector3(face.Center, 0),
            Size = new Vector3(face.Size, 1),
            IsTrigger = true,
        };
    }
}
