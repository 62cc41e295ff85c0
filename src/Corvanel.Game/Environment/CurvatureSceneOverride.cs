namespace Corvanel;

/// <summary>Gives a world or subworld a curvature of its own.</summary>
public sealed class CurvatureSceneOverride : Component
{
    public required CurveData Data { get; init; }

    public void Apply() => CurvatureManager.Instance?.SetCurveOverride(Data);

    public void Clear() => CurvatureManager.Instance?.RemoveCurveOverride();
}
