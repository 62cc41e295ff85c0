namespace Corvanel;

/// <summary>A drag area that swings the preview camera around its target.</summary>
public sealed class FreeLookUIPointerCamera : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2 lastPointerPosition;
    private bool isDragging;

    public float XSensitivity { get; init; } = 0.2f;
    public float YSensitivity { get; init; } = 0.005f;
    public float MinY { get; init; } = -1f;
    public float MaxY { get; init; } = 1f;

    public void OnPointerDown(PointerEvent pointer) => (isDragging, lastPointerPosition) = (true, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        // Outside a preview it would turn the axes that steer the player, with nothing to see for it.
        if (!isDragging || !PreviewCamera.IsActive)
            return;

        var delta = pointer.Position - lastPointerPosition;
        lastPointerPosition = pointer.Position;
        if (CameraRigController.GetCamera(CameraType.Preview).VirtualCamera.Orbit is not { } orbit)
            return;

        orbit.HorizontalAxis += delta.X * XSensitivity;
        orbit.VerticalAxis = Math.Clamp(orbit.VerticalAxis - delta.Y * YSensitivity, MinY, MaxY);
    }

    public void OnPointerUp(PointerEvent pointer) => isDragging = false;
}
