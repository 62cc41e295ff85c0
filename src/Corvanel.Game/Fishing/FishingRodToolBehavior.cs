namespace Corvanel;

/// <summary>The rod, which draws its line to a float on the water between two events of the fishing clip.</summary>
public sealed class FishingRodToolBehavior : ToolBehavior
{
    public const string EVENT_ENABLE_FISHING_FLOAT = "EnableFishingFloat";
    public const string EVENT_DISABLE_FISHING_FLOAT = "DisableFishingFloat";

    private Transform? targetTransform;

    public required Transform LineStartPoint { get; init; }

    /// <summary>Two points, in world space.</summary>
    public required LineRenderer LineRenderer { get; init; }
    public required Transform FishingFloat { get; init; }

    public void SetTargetTransform(Transform target)
    {
        targetTransform = target;
        FishingFloat.SetParent(null);
        FishingFloat.SetPositionAndRotation(target.Position, Quaternion.Identity);
    }

    public override void OnToolEnabled() => ShowLine(false);

    public override void OnToolDisabled() => ShowLine(false);

    public override void OnCustomEventInvoked(string eventName)
    {
        if (eventName is EVENT_ENABLE_FISHING_FLOAT or EVENT_DISABLE_FISHING_FLOAT)
            ShowLine(eventName == EVENT_ENABLE_FISHING_FLOAT);
    }

    // After the animation, so that the line starts at the tip and does not trail it.
    protected override void OnLateUpdate()
    {
        if (!targetTransform.Exists())
            return;

        LineRenderer.SetPosition(0, LineStartPoint.Position);
        LineRenderer.SetPosition(1, targetTransform.Position);
    }

    protected override void OnDestroy() => FishingFloat.Entity.Destroy();

    private void ShowLine(bool shown)
    {
        LineRenderer.Enabled = shown;
        FishingFloat.Entity.SetActive(shown);
    }
}
