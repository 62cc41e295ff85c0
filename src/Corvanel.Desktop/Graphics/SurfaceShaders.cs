/*
 * Turns a surface into the GL state that the next draw call uses. Use sets the program, uniforms,
 * texture, blending and culling for the surface itself, and UseOutline sets what its outline
 * needs. Find compiles a program when a combination first comes up and keeps it in a dictionary,
 * while the two outline programs are made with the object.
 */
using Silk.NET.OpenGL;

namespace Corvanel.Desktop;

/// <summary>Picks and sets up the shader of a surface. Each number of lamps has its own, so that daylight pays for none.</summary>
internal sealed class SurfaceShaders(Gpu gpu)
{
    private readonly GL gl = gpu.Gl;
    private readonly Dictionary<(Shading, int Lamps, bool Textured, bool Opening), ShaderProgram> programs = [];
    private readonly ShaderProgram outline = new(gpu.Gl, "outline.vert", "unlit.frag", "SOLID");

    // What opens a window onto the player has shaders of its own, as discarding stops early depth tests.
    private readonly ShaderProgram openingOutline = new(gpu.Gl, "outline.vert", "unlit.frag", "OPENING");

    public void Use(in Surface surface, int lamps)
    {
        var material = surface.Material;
        var texture = material.Shading == Shading.Unlit ? surface.Texture ?? material.MainTexture : null;
        // Unlit surfaces count as having no lamps: one seen under 0 and then 3 lamps keeps the
        // same program instead of compiling a second.
        var program = Find(
            material.Shading,
            material.Shading == Shading.Unlit ? 0 : lamps,
            texture is not null,
            surface.Opening
        );
        program.Use();
        // Alpha scales the colour's own alpha and leaves red, green and blue alone: 0.5 with an
        // Alpha of 0.4 gives 0.2.
        program.Set("uColor", surface.Get(ShaderIds.Color) * new Vector4(1f, 1f, 1f, surface.Get(ShaderIds.Alpha).X));
        program.Set("uEmission", surface.Get(ShaderIds.EmissionColor).AsVector3());
        if (material.Shading == Shading.Sea)
        {
            program.Set("uShallow", surface.Get(ShaderIds.ShallowColor).AsVector3());
            program.Set("uDeep", surface.Get(ShaderIds.DeepColor).AsVector3());
            program.Set("uFoam", surface.Get(ShaderIds.FoamColor).AsVector3());
        }

        if (texture is not null)
        {
            gpu.Textures.Bind(texture);
            program.Set(
                "uTiling",
                new Vector4(material.MainTextureScale, material.MainTextureScroll.X, material.MainTextureScroll.Y)
            );
        }

        gl.BlendFunc(
            BlendingFactor.SrcAlpha,
            material.Transparency == Transparency.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
        if (material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    public void UseOutline(in Surface surface)
    {
        // Use may have turned culling off for a double-sided body, and the renderer's choice of
        // culled face has no effect while it is off.
        gl.Enable(EnableCap.CullFace);
        var program = surface.Opening ? openingOutline : outline;
        program.Use();
        program.Set("uColor", surface.Get(ShaderIds.OutlineColor));
        program.Set("uWidth", surface.Get(ShaderIds.OutlineWidth).X);
    }

    private ShaderProgram Find(Shading shading, int lamps, bool textured, bool opening)
    {
        if (programs.TryGetValue((shading, lamps, textured, opening), out var program))
            return program;

        // The enum member's name picks the files, so renaming one means renaming them: Shading.Sea
        // loads sea.vert and sea.frag.
        var name = shading.ToString().ToLowerInvariant();
        program = new ShaderProgram(
            gl,
            $"{name}.vert",
            $"{name}.frag",
            $"LAMPS {lamps}",
            textured ? "TEXTURED" : "PLAIN",
            opening ? "OPENING" : "SOLID",
            gpu.IsSoftware ? "HARD_SHADOWS" : "SOFT_SHADOWS"
        );
        // A program keeps its uniform values, so the shadow map's unit is set once, when the
        // program is made.
        program.Use();
        program.Set("uShadowMap", ShadowMap.Unit);
        return programs[(shading, lamps, textured, opening)] = program;
    }
}
