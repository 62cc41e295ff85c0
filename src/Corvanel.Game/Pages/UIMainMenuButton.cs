/*
 * Moves one button between two X positions, by tween or at once. Init has to run first, while Rect
 * stands at its resting place, because it records that X as the goal of Show and the starting
 * point of Hide.
 */
namespace Corvanel;

/// <summary>Slides a menu button in from the side of the screen and out again.</summary>
public sealed class UIMainMenuButton
{
    private float savedRectPosX;
    private float rectXPosBehindOfTheScreen;
    private TweenCase? showHideCase;

    public required RectTransform Rect { get; init; }
    public required Curve ShowStoreAdButtonsCurve { get; init; }
    public required Curve HideStoreAdButtonsCurve { get; init; }
    public required float ShowHideDuration { get; init; }

    public void Init(float hiddenX) => (rectXPosBehindOfTheScreen, savedRectPosX) = (hiddenX, Rect.AnchoredPosition.X);

    public void Show(bool immediately = false) =>
        Slide(rectXPosBehindOfTheScreen, savedRectPosX, ShowStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) =>
        Slide(savedRectPosX, rectXPosBehindOfTheScreen, HideStoreAdButtonsCurve, immediately);

    private void Slide(float from, float to, Curve curve, bool immediately)
    {
        // A slide in progress wins: a request made meanwhile is dropped, even an immediate one, so
        // no second tween pulls at Rect.
        if (showHideCase.ExistsAndActive())
            return;

        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = immediately ? to : from };
        if (!immediately)
            showHideCase = Rect.DOAnchoredPosition(Rect.AnchoredPosition with { X = to }, ShowHideDuration)
                .SetCurveEasing(curve);
    }
}
