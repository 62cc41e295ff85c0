namespace Corvanel.Engine;

/// <summary>Something that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> active = [];
    private int slot;

    /// <summary>Every enabled renderer, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> Active => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(active);

    public Material Material { get; set; } = Material.Default;

    /// <summary>This renderer's own values, which win over its material's.</summary>
    public PropertyBlock? Overrides { get; private set; }

    public abstract Bounds LocalBounds { get; }

    /// <summary>The world-space box around <see cref="LocalBounds"/>.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Replaces the block's contents with this renderer's own values.</summary>
    public void GetPropertyBlock(PropertyBlock block)
    {
        if (Overrides is null)
            block.Clear();
        else
            block.CopyFrom(Overrides);
    }

    public void SetPropertyBlock(PropertyBlock block) => (Overrides ??= new PropertyBlock()).CopyFrom(block);

    protected override void OnEnable()
    {
        slot = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        active[slot] = active[^1];
        active[slot].slot = slot;
        active.RemoveAt(active.Count - 1);
    }
}
