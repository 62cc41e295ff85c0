namespace Corvanel;

/// <summary>Finds the <see cref="WorldSpaceButton"/> under the mouse or a finger, and presses it.</summary>
public static class WorldSpaceRaycaster
{
    private static readonly List<WorldSpaceButton> buttons = [];
    private static WorldSpaceButton? pressedButton;

    public static void AddWorldSpaceButton(WorldSpaceButton button) => buttons.Add(button);

    public static void RemoveWorldSpaceButton(WorldSpaceButton button) => buttons.Remove(button);

    /// <summary>Clicks the button at the point, if there is one.</summary>
    public static bool Raycast(Vector2 screenPoint)
    {
        pressedButton = null;
        var button = NearestAt(screenPoint);
        button?.Press();
        return button is not null;
    }

    /// <summary>Holds the button under the pointer down until <see cref="OnPointerUp"/>, if there is one.</summary>
    public static bool Raycast(PointerEvent pointer)
    {
        pressedButton = NearestAt(pointer.Position);
        pressedButton?.Press(pointer);
        return pressedButton is not null;
    }

    public static void OnPointerUp(PointerEvent pointer)
    {
        var released = pressedButton;
        pressedButton = null;
        released?.Release(pointer);
    }

    private static WorldSpaceButton? NearestAt(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(screenPoint);
        var curve = WorldCurve.SeenBy(camera);
        return buttons
            .Where(IsHit)
            .MinBy(button => Vector3.Distance(button.Transform.Position, camera.Transform.Position));

        // A button is drawn where the world's bend puts it, while its collider stays where it is.
        bool IsHit(WorldSpaceButton button) =>
            button.Raycast(
                new Ray(ray.Origin + button.Transform.Position - curve.Bend(button.Transform.Position), ray.Direction)
            );
    }
}
