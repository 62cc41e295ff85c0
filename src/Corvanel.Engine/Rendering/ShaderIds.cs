namespace Corvanel.Engine;

/// <summary>The ids of the properties that the shaders read.</summary>
public static class ShaderIds
{
    // Of a material or a renderer's property block.
    public static readonly int Color = NameHash.Of("_Color");
    public static readonly int Alpha = NameHash.Of("_Alpha");
    public static readonly int EmissionColor = NameHash.Of("_EmissionColor");
    public static readonly int OutlineWidth = NameHash.Of("_OutlineWidth");
    public static readonly int OutlineColor = NameHash.Of("_OutlineColor");

    // Of the sea's material.
    public static readonly int ShallowColor = NameHash.Of("_ShallowColor");
    public static readonly int DeepColor = NameHash.Of("_DeepColor");
    public static readonly int FoamColor = NameHash.Of("_FoamColor");

    // Of the sun's cookie material: the shadows of large clouds and of small ones.
    public static readonly int CloudsInfluence1 = NameHash.Of("_CloudsInfluence1");
    public static readonly int CloudsInfluence2 = NameHash.Of("_CloudsInfluence2");

    // Global.
    public static readonly int CurveForwardOffset = NameHash.Of("_CurveForwardOffset");
    public static readonly int CurveForwardPower = NameHash.Of("_CurveForwardPower");
    public static readonly int CurveSideOffset = NameHash.Of("_CurveSideOffset");
    public static readonly int CurveSidePower = NameHash.Of("_CurveSidePower");
    public static readonly int PlayerPosition = NameHash.Of("_PlayerPosition");
    public static readonly int FoliagePositionsCount = NameHash.Of("_FoliagePositionsCount");
    public static readonly int FoliagePositions = NameHash.Of("_FoliagePositions");
    public static readonly int WeatherWindMultiplier = NameHash.Of("_WeatherWindMultiplier");
    public static readonly int ShadowsIntensity = NameHash.Of("_ShadowsIntensity");
    public static readonly int RimIntensity = NameHash.Of("_RimIntensity");
}
