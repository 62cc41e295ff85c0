namespace Corvanel.Engine;

/// <summary>How a surface is drawn. Renderers share it, so whatever flashes or fades alone needs one of its own.</summary>
public sealed class Material : PropertyBlock
{
    public const string OutlineKeyword = "OUTLINE_ON";
    public const string OutlinePass = "SRPDefaultUnlit";

    private readonly HashSet<string> keywords = [];
    private readonly HashSet<string> disabledPasses = [];

    public Material()
    {
        Color = Color.White;
        SetFloat(ShaderIds.Alpha, 1f);
        SetColor(ShaderIds.EmissionColor, Color.Black);
    }

    /// <summary>Opaque, lit vertex colours: what nearly every model wears.</summary>
    public static Material Default => field ??= new Material();

    public Shading Shading { get; init; }
    public Transparency Transparency { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color
    {
        get => GetColor(ShaderIds.Color);
        set => SetColor(ShaderIds.Color, value);
    }

    /// <summary>Read by <see cref="Shading.Unlit"/> only.</summary>
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Repeats per second by which the main texture drifts.</summary>
    public Vector2 MainTextureScroll { get; init; }

    public bool HasOutline => IsKeywordEnabled(OutlineKeyword) && IsPassEnabled(OutlinePass);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool enabled) =>
        _ = enabled ? keywords.Add(keyword) : keywords.Remove(keyword);

    public bool IsPassEnabled(string pass) => !disabledPasses.Contains(pass);

    public void SetPassEnabled(string pass, bool enabled) =>
        _ = enabled ? disabledPasses.Remove(pass) : disabledPasses.Add(pass);
}
