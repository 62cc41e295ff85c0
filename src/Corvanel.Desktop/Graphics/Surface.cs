namespace Corvanel.Desktop;

/// <summary>All that must be equal for two things to share a draw call.</summary>
/// <param name="Opening">Whether it opens a window onto the player, as much as its tint's alpha falls short of 1.</param>
internal readonly record struct Surface(
    Material Material,
    PropertyBlock? Overrides = null,
    Texture? Texture = null,
    bool Opening = false
)
{
    public Vector4 Get(int id) =>
        Overrides is not null && Overrides.TryGet(id, out var value) ? value : Material.GetVector(id);
}
