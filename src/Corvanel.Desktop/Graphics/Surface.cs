namespace Corvanel.Desktop;

/// <summary>All that must be equal for two things to share a draw call.</summary>
internal readonly record struct Surface(Material Material, PropertyBlock? Overrides = null, Texture? Texture = null)
{
    public Vector4 Get(int id) =>
        Overrides is not null && Overrides.TryGet(id, out var value) ? value : Material.GetVector(id);
}
