namespace Corvanel;

/// <summary>Hands its entity over to the ground tile that it stands on. Add it after the openable component.</summary>
public sealed class PlacementHelper : Component
{
    /// <summary>Without a tile the entity opens by itself.</summary>
    public GroundTileBehavior? TileBehavior { get; init; }

    protected override void OnCreate()
    {
        if (!TryGet(out IGroundOpenable? openable))
            Log.Error($"Object {Name} doesn't have script with IGroundOpenable interface");
        else if (TileBehavior is not null)
            TileBehavior.RegisterOpenable(openable);
        else
            Tween.NextFrame(() => openable.OnGroundOpen(immediately: true));

        this.Destroy();
    }
}
