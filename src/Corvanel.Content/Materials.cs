namespace Corvanel.Content;

/// <summary>The shared materials. Solid models need none: they wear <see cref="Material.Default"/>.</summary>
public static class Materials
{
    public static Material Sea => field ??= Water(Palette.Shallows, Palette.DeepSea);

    /// <summary>The greener, darker water around Pine Reach.</summary>
    public static Material ColdSea => field ??= Water(Color.Hex(0x62C9C6), Color.Hex(0x26759F));

    /// <summary>Lit and see-through by vertex alpha: ground markings, smoke, foam.</summary>
    public static Material Translucent => field ??= new() { Transparency = Transparency.Blended };

    /// <summary>Unlit and see-through: what must read as well by night as by day.</summary>
    public static Material Bright => field ??= Unlit(Transparency.Blended);

    /// <summary>Adds its light to whatever is behind it: halos, sparks, beams.</summary>
    public static Material Glow => field ??= Unlit(Transparency.Additive);

    private static Material Unlit(Transparency transparency) =>
        new()
        {
            Shading = Shading.Unlit,
            Transparency = transparency,
            DoubleSided = true,
        };

    private static Material Water(Color shallow, Color deep)
    {
        var water = new Material { Shading = Shading.Sea };
        water.SetColor(ShaderIds.ShallowColor, shallow);
        water.SetColor(ShaderIds.DeepColor, deep);
        water.SetColor(ShaderIds.FoamColor, Palette.Foam);
        return water;
    }
}
