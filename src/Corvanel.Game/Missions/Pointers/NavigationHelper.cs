namespace Corvanel;

/// <summary>Makes the pointers that lead the player to a place: a marker, an arrow and a line.</summary>
public sealed class NavigationHelper : Component
{
    private static NavigationHelper instance = null!;

    private Pool? positionPointerPool;

    public required Template PositionPointerTemplate { get; init; }
    public required DirecitonPointersController DirectionPointersController { get; init; }

    public static PositionPointerCase CreatePositionPointer(Vector3 position) =>
        new(
            instance
                .positionPointerPool!.GetPooledObject()
                .SetPositionAndRotation(position, Quaternion.Identity)
                .SetScale(Vector3.One)
        );

    public static ArrowPointerCase CreateGuidingArrow(Vector3 target) =>
        instance.DirectionPointersController.RegisterArrowPointer(PlayerBehavior.InstanceTransform, target);

    public static ArrowLinePointerCase CreateGuidingLine(Vector3 target) =>
        instance.DirectionPointersController.RegisterArrowLinePointer(PlayerBehavior.InstanceTransform, target);

    /// <summary>Removes every pointer of the world that is being left. The pools stay, for the next one.</summary>
    public static void Unload()
    {
        instance?.positionPointerPool?.Clear();
        instance?.DirectionPointersController.Unload();
    }

    public void Initialise()
    {
        instance = this;
        DirectionPointersController.Initialise();
        positionPointerPool = new Pool(PositionPointerTemplate);
    }

    protected override void OnLateUpdate() => DirectionPointersController.LateUpdate();

    protected override void OnDestroy()
    {
        positionPointerPool?.Destroy();
        DirectionPointersController.Destroy();
    }
}
