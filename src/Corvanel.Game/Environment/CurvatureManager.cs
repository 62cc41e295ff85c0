/*
 * Sends the curve to global shader values and widens the main camera's culling frustum to match.
 * SetCurveOverride and RemoveCurveOverride both replace CurveData and push it to the shaders at
 * once. OnUpdate then rebuilds the culling matrix from CurveData and publishes the centre of the
 * bend, which is the temporary target if one is enabled and the player otherwise.
 */
namespace Corvanel;

/// <summary>Publishes the curved horizon's values and keeps what the bend brings into view from being culled.</summary>
public sealed class CurvatureManager : Component
{
    private static readonly CurveData Flat = new() { ForwardOffset = 0f, ForwardPower = 0f };

    public static CurvatureManager? Instance { get; private set; }
    public static bool TempTargetEnabled { get; private set; }
    public static Transform? TempTarget { get; private set; }

    public bool IsCurvatureEnabled { get; init; } = true;

    /// <summary>The values wherever no override applies.</summary>
    public CurveData Data { get; init; } = new();

    /// <summary>The values now in effect.</summary>
    public CurveData CurveData { get; private set; } = Flat;

    /// <summary>Centres the bend on something other than the player.</summary>
    public static void EnableTempTarget(Transform target) => (TempTargetEnabled, TempTarget) = (true, target);

    public static void DisableTempTarget() => (TempTargetEnabled, TempTarget) = (false, null);

    public void SetCurveOverride(CurveData curveData)
    {
        CurveData = curveData;
        // With curvature off the shaders get the flat values, but CurveData still holds the
        // override and its multipliers still shape the culling.
        SetCurveValues(IsCurvatureEnabled ? curveData : Flat);
    }

    public void RemoveCurveOverride() => SetCurveOverride(Data);

    protected override void OnCreate()
    {
        Instance = this;
        // Comes before the culling matrix, which reads its multipliers from CurveData.
        RemoveCurveOverride();
        UpdateCullingMatrix();
    }

    protected override void OnUpdate()
    {
        var player = PlayerBehavior.GetBehavior();
        if (!player.Exists() && !TempTargetEnabled)
            return;

        UpdateCullingMatrix();
        var centre = TempTargetEnabled ? TempTarget : player?.Transform;
        if (IsCurvatureEnabled && centre.Exists())
            ShaderGlobals.SetVector(ShaderIds.PlayerPosition, new Vector4(centre.Position, 0f));
    }

    /// <summary>
    /// Global shader values outlive the component, so the bend is taken out by hand.
    /// </summary>
    protected override void OnDestroy() => SetCurveValues(Flat);

    private static void SetCurveValues(CurveData values)
    {
        ShaderGlobals.SetFloat(ShaderIds.CurveForwardOffset, values.ForwardOffset);
        ShaderGlobals.SetFloat(ShaderIds.CurveForwardPower, values.ForwardPower);
        ShaderGlobals.SetFloat(ShaderIds.CurveSideOffset, values.SideOffset);
        ShaderGlobals.SetFloat(ShaderIds.CurveSidePower, values.SidePower);
    }

    private void UpdateCullingMatrix()
    {
        if (Camera.Main is not { } camera)
            return;

        var fov = camera.FieldOfView * CurveData.FovMultiplier;
        // A frustum's width goes with aspect times half tangent, so this division keeps the taller
        // view from widening it as well. At 60 degrees and multipliers 1.5 and 1.3, the height
        // grows from tan 30 to tan 45, while the width grows by exactly 1.3.
        var aspect = camera.Aspect * HalfTangent(camera.FieldOfView) * CurveData.AspectMultiplier / HalfTangent(fov);
        camera.CullingMatrix = camera.WorldToCamera * Camera.Perspective(fov, aspect, camera.NearClip, camera.FarClip);

        static float HalfTangent(float degrees) => MathF.Tan(degrees * Scalar.DegToRad / 2f);
    }
}
