/*
 * Turns the click wanted at the moment into pointer input, with one call to Follow per frame.
 * Follow counts how long the same click has been asked for; once the target's delay has passed it
 * taps, or scrolls the list around a covered target.
 */
namespace Corvanel.Playtest;

/// <summary>Clicks with the mouse, at a person's pace, and only on what can be seen.</summary>
internal sealed class Hand
{
    private const float SecondsToAim = 0.4f;

    /// <summary>Long enough to read a pop-up, or to let a page slide in.</summary>
    private const float SecondsToRead = 0.9f;

    private Click? aimedAt;
    private float aiming;

    public void Follow(Click? click)
    {
        aiming = click == aimedAt ? aiming + Time.UnscaledDelta : 0;
        aimedAt = click;
        if (click is not var (target, across) || !target.Exists() || aiming < SecondsFor(target))
            return;

        var area = target.RectTransform;
        // Across runs from 0 at the left edge to 1 at the right: on a rect from -100 to 100, 0.25
        // gives -50.
        var point = area.TransformPoint(new(area.Rect.Min.X + area.Size.X * across, area.Rect.Center.Y, 0));
        if (target.Get<WorldSpaceButton>() is not null)
            Tap(Camera.Main!.WorldToScreenPoint(WorldCurve.SeenBy(Camera.Main).Bend(point)).XY);
        else if (IsUncovered(target, point.XY))
            Tap(point.XY);
        else if (target.GetInParent<ScrollView>() is { } list)
            ScrollTowards(list.Viewport.WorldCenter.XY, point.Y);
    }

    private static float SecondsFor(Component target) =>
        target.Get<JumpButtonHandler>() is not null ? 0
        : target.GetInParent<IPopupWindow>() is not null ? SecondsToRead
        : SecondsToAim;

    private static bool IsUncovered(Component target, Vector2 point)
    {
        var hit = EventSystem.HitTest(point)?.Entity;
        // A hit on a child of the target counts as the target; anything else on top ends the climb
        // in null.
        while (hit is not null && hit != target.Entity)
            hit = hit.Parent;
        return hit is not null;
    }

    private static void ScrollTowards(Vector2 middle, float height)
    {
        Pointers.Move(middle);
        Pointers.AddScroll(0.2f * MathF.Sign(height - middle.Y));
    }

    private void Tap(Vector2 point)
    {
        Pointers.Press(point);
        Pointers.Release(point);
        // A second tap must wait out the delay again, whereas scrolling keeps the count and so
        // goes on each frame.
        aiming = 0;
    }
}
