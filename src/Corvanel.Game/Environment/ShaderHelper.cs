/*
 * Sets the outline's state, width and colour on a material, or its width and colour on a single
 * renderer through a property block. The renderer overloads leave the material alone, so others
 * that use it keep their look.
 */
namespace Corvanel;

/// <summary>Switches and styles the outline of a material or of one renderer.</summary>
public static class ShaderHelper
{
    public const string OUTLINE_KEYWORD = Material.OutlineKeyword;
    public const string OUTLINE_PASS_NAME = Material.OutlinePass;

    public static readonly int OUTLINE_WIDTH_HASH = ShaderIds.OutlineWidth;
    public static readonly int OUTLINE_COLOR_HASH = ShaderIds.OutlineColor;

    public static void SetOutlineState(Material material, bool state)
    {
        // The keyword and the pass go on and off together, so that the two always agree after this
        // call.
        material.SetKeyword(OUTLINE_KEYWORD, state);
        material.SetPassEnabled(OUTLINE_PASS_NAME, state);
    }

    public static void SetOutlineWidth(Material material, float width) => material.SetFloat(OUTLINE_WIDTH_HASH, width);

    public static void SetOutlineWidth(Renderer renderer, PropertyBlock block, float width)
    {
        // The block is first filled from the renderer, so that writing it back keeps its other
        // values: setting a width does not lose a colour set earlier.
        renderer.GetPropertyBlock(block);
        block.SetFloat(OUTLINE_WIDTH_HASH, width);
        renderer.SetPropertyBlock(block);
    }

    public static void SetOutlineColor(Material material, Color color) => material.SetColor(OUTLINE_COLOR_HASH, color);

    public static void SetOutlineColor(Renderer renderer, PropertyBlock block, Color color)
    {
        // Read first for the same reason as in the width overload: the width must survive a change
        // of colour.
        renderer.GetPropertyBlock(block);
        block.SetColor(OUTLINE_COLOR_HASH, color);
        renderer.SetPropertyBlock(block);
    }
}
