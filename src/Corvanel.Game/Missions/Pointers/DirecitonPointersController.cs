namespace Corvanel;

/// <summary>Keeps the guiding arrows and lines at the player's feet.</summary>
public sealed class DirecitonPointersController
{
    private readonly List<BaseDirectionPointerCase> activePointers = [];
    private Pool? arrowPointerPool;
    private Pool? arrowLinePointerPool;

    /// <summary>Its first child is the model, which points along z.</summary>
    public required Template ArrowDirectionPointerTemplate { get; init; }

    /// <summary>Its root has a line renderer in local space.</summary>
    public required Template ArrowsLineDirectionPointerTemplate { get; init; }

    /// <summary>How near the target the arrow makes way for the marker over it, in metres.</summary>
    public float ArrowStepsAsideWithin { get; init; } = 1;

    public void Initialise()
    {
        arrowPointerPool = new Pool(ArrowDirectionPointerTemplate, "Arrow Pointer");
        arrowLinePointerPool = new Pool(ArrowsLineDirectionPointerTemplate, "Arrow Line Pointer");
    }

    public ArrowPointerCase RegisterArrowPointer(Transform parent, Vector3 target) =>
        Register(new ArrowPointerCase(parent, arrowPointerPool!.GetPooledObject(), target, ArrowStepsAsideWithin));

    public ArrowLinePointerCase RegisterArrowLinePointer(Transform parent, Vector3 target) =>
        Register(new ArrowLinePointerCase(parent, arrowLinePointerPool!.GetPooledObject(), target));

    public void LateUpdate()
    {
        foreach (var pointer in activePointers)
            pointer.LateUpdate();
        activePointers.RemoveAll(static pointer => pointer.IsTargetReached);
    }

    public void Unload()
    {
        foreach (var pointer in activePointers)
            pointer.Disable();
        activePointers.Clear();
        arrowPointerPool?.Clear();
        arrowLinePointerPool?.Clear();
    }

    public void Destroy()
    {
        Unload();
        arrowPointerPool?.Destroy();
        arrowLinePointerPool?.Destroy();
    }

    private T Register<T>(T pointer)
        where T : BaseDirectionPointerCase
    {
        activePointers.Add(pointer);
        return pointer;
    }
}
