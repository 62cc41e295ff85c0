/*
 * Manages one pointer and one lifted element through static methods that share static state.
 * Initialise must run first, as it sets the instance, the canvas and the pointer pool. Both
 * pointer methods go through ShowPointer, which reuses the pointer already on show.
 * ActivateTutorialCanvas leaves a TransformCase in the element's place, and ResetTutorialCanvas
 * uses it to put the element back and clears the pointer too.
 */
namespace Corvanel;

/// <summary>Points at part of the interface with an animated finger, or lifts it above a dimmed screen.</summary>
public sealed partial class TutorialCanvasController : Component
{
    public static readonly int POINTER_DEFAULT = NameHash.Of("Default");
    public static readonly int POINTER_TOPDOWN = NameHash.Of("Top Down");

    private static TutorialCanvasController? instance;
    private static Canvas tutorialCanvas = null!;
    private static Pool pointersPool = null!;
    private static Entity? currentPointerRef;
    private static TransformCase? activeTransformCase;
    private static TweenCase? fadeTweenCase;

    public required CanvasGroup FadeCanvasGroup { get; init; }

    /// <summary>The finger, with an animator that has both states.</summary>
    public required Template PointerTemplate { get; init; }

    /// <summary>
    /// The finger becomes a child of the element, so it moves along with it.
    /// </summary>
    public static void ActivatePointerScreenPos(RectTransform element, int animationState) =>
        ShowPointer(element, animationState).LocalPosition = Vector3.Zero;

    /// <summary>
    /// The point is converted once, so the finger does not follow a camera that moves afterwards.
    /// </summary>
    public static void ActivatePointer(int animationState, Vector3 worldPoint) =>
        ShowPointer(instance!.Transform, animationState).Position = Camera.Main!.WorldToScreenPoint(worldPoint).SetZ(0);

    public static bool IsPointingAt(Transform element) => currentPointerRef?.Transform.Parent == element;

    public static void ResetPointer()
    {
        if (!instance.Exists())
            return;

        if (currentPointerRef.Exists())
        {
            // Taken back from the element it pointed at, or it would share that element's fate,
            // including its destruction.
            currentPointerRef.Transform.SetParent(instance.Transform, keepWorldPose: false);
            currentPointerRef.SetActive(false);
        }
        currentPointerRef = null;
        tutorialCanvas.Enabled = false;
    }

    /// <summary>Moves the element onto the tutorial's canvas until <see cref="ResetTutorialCanvas"/>.</summary>
    public static void ActivateTutorialCanvas(RectTransform element, bool fadeBackground = false)
    {
        // One element at a time: until the reset, a further call is ignored, along with its wish
        // for a fade.
        if (activeTransformCase is not null)
            return;

        // Must come before SetParent, because the dummy copies the element's present parent and
        // index.
        activeTransformCase = new TransformCase(element);
        element.SetParent(instance!.Transform);
        tutorialCanvas.Enabled = true;
        if (!fadeBackground)
            return;

        instance.FadeCanvasGroup.Entity.SetActive(true);
        instance.FadeCanvasGroup.Alpha = 0;
        fadeTweenCase = instance.FadeCanvasGroup.DOFade(1, 0.3f);
    }

    public static void ResetTutorialCanvas()
    {
        if (activeTransformCase is null)
            return;

        activeTransformCase.Restore();
        activeTransformCase = null;
        // Stopped before the alpha is set, or a fade still running would raise it again.
        fadeTweenCase.KillActive();
        instance!.FadeCanvasGroup.Alpha = 0;
        instance.FadeCanvasGroup.Entity.SetActive(false);
        // This also switches the canvas off.
        ResetPointer();
    }

    public void Initialise()
    {
        instance = this;
        pointersPool = new Pool(PointerTemplate, "Pointer", Transform);
        tutorialCanvas = Require<Canvas>();
        tutorialCanvas.Enabled = false;
        // Static state outlives the component, and a case left over would make
        // ActivateTutorialCanvas return at once.
        activeTransformCase = null;
    }

    protected override void OnDestroy()
    {
        // If a newer controller has taken over, the static pool is already its own.
        if (instance == this)
            pointersPool.Destroy();
    }

    private static Transform ShowPointer(Transform parent, int animationState)
    {
        if (!currentPointerRef.Exists())
            currentPointerRef = pointersPool.GetPooledObject();

        var finger = currentPointerRef.Transform;
        finger.SetParent(parent, keepWorldPose: false);
        // The last sibling is drawn over the others.
        finger.SetAsLastSibling();
        tutorialCanvas.Enabled = true;
        finger.Require<Animator>().Play(animationState);
        return finger;
    }
}
