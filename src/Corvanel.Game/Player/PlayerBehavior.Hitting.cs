/*
 * Keeps the hittables in reach and works on the one the player faces most. The trigger's reports
 * fill and drain the list, and HittingUpdate drops dead entries, starts or stops the work and
 * calls HarvestUpdate. That picks the target, turns and pulls the player toward it and starts the
 * clip. The clip's hit event comes back to OnResourceHit, which deals the blow.
 */
namespace Corvanel;

// Standing still beside something hittable works on it.
public sealed partial class PlayerBehavior
{
    /// <summary>
    /// Degrees off the target beyond which one with RotateBeforeHit is not worked on yet.
    /// </summary>
    private const float MaxHitAngle = 5f;

    /// <summary>
    /// Holds no duplicates, so a single Remove is enough when something leaves.
    /// </summary>
    private readonly List<IHitable> hitableObjectsInRange = [];

    public required PlayerHittableTrigger HittableTrigger { get; init; }

    /// <summary>The current target, or the last one once the work has stopped.</summary>
    public IHitable? ActiveHitable { get; private set; }
    public bool IsHitting { get; private set; }

    private Interaction Interaction => PlayerGraphics.InteractionAnimations;

    public void OnResourceInRange(IHitable hitable)
    {
        if (hitableObjectsInRange.Contains(hitable))
            return;

        // Something active that cannot be hit now brings up the tool message instead; something
        // inactive is ignored.
        if (hitable.IsHittable())
            hitableObjectsInRange.Add(hitable);
        else if (hitable.IsActive)
            UnlockableToolsController.ShowMessage(
                hitable,
                hitable.SnappingTransform.Position + Vector3.Up * 2f,
                Quaternion.Identity
            );
    }

    public void OnHittableOutsideRangeOrCompleted(IHitable hitable)
    {
        UnlockableToolsController.OnPlayerLeft(hitable);
        // The work stops only when this call took out the last entry; leaving something that was
        // never listed changes nothing.
        if (hitableObjectsInRange.Remove(hitable) && hitableObjectsInRange.Count == 0)
            StopHittingAnimation();
    }

    /// <summary>The moment in the work clip when the tool lands.</summary>
    public void OnResourceHit()
    {
        if (!ActiveHitable.Exists())
            return;

        // A copy, because what is hit may finish and leave the list.
        var id = ActiveHitable.HittableID;
        // Unless the target restricts it, one blow lands on everything in reach with the same ID:
        // three alike in range are all struck.
        var struck = ActiveHitable.IsMutlipleObjectsHitRestricted
            ? [ActiveHitable]
            : hitableObjectsInRange.FindAll(hitable => hitable.HittableID == id);
        foreach (var hitable in struck)
        {
            // Checked again for each one, because an earlier GetHit in this loop may have finished
            // or removed it.
            if (hitable.Exists() && hitable.IsActive && hitableObjectsInRange.Contains(hitable))
                hitable.GetHit(Transform.Position, true, this);
        }
        Haptic.Play(Haptic.HAPTIC_LIGHT);
    }

    /// <summary>
    /// Only removes. What a new tool makes hittable has to join through OnResourceInRange.
    /// </summary>
    private void ToolSelected() => hitableObjectsInRange.RemoveAll(static hitable => !hitable.IsHittable());

    private void ToolDeselected() => ToolSelected();

    private void HittingUpdate()
    {
        // Destroyed entries must go first, as the checks below read their members.
        hitableObjectsInRange.RemoveAll(static hitable => !hitable.Exists());
        if (isRunning || IsSwimming || !hitableObjectsInRange.Exists(static hitable => hitable.IsActive))
        {
            if (IsHitting)
                StopHittingAnimation();
            return;
        }

        if (!IsHitting)
            RunHitAnimation();
        HarvestUpdate();
    }

    private void RunHitAnimation()
    {
        // Read when the work starts, so a later change in energy shows only at the next start.
        playerAnimator.SetFloat(HARVESTING_MULTIPLIER_HASH, EnergyController.LowEnergyHittingSpeedCoef);
        IsHitting = true;
    }

    private void StopHittingAnimation()
    {
        Interaction.Disable();
        IsHitting = false;
    }

    private void ForgetHittables()
    {
        StopHittingAnimation();
        hitableObjectsInRange.Clear();
    }

    private void HarvestUpdate()
    {
        var previous = ActiveHitable;
        ActiveHitable = FindMostFaced(out var angle);
        if (ActiveHitable is not { } target)
            return;

        var direction = DirectionTo(target);
        // Share of the remaining turn and distance for this frame, capped at 1 so that a long
        // frame cannot overshoot.
        var pull = Scalar.Clamp01(Time.Delta * target.SnappingSpeedMultiplier);
        Transform.LookAlong(direction, pull);
        if (target.HasSnappingDistance)
        {
            // The spot at snapping distance on the player's side: from x = 6 toward a target at x
            // = 10 with distance 1.5, it is x = 8.5. A player who stands too close is moved back,
            // and the height stays as it is.
            var stand = target.SnappingTransform.Position - direction * target.SnappingDistance;
            Transform.Position += (stand - Transform.Position).Flat * pull;
        }

        // Still turning, so the clip waits. Otherwise it starts only for a new target or when none
        // is active, since starting it each frame would restart it.
        if (angle > MaxHitAngle && target.RotateBeforeHit)
        {
            if (Interaction.IsAnimationActive)
                Interaction.Disable();
        }
        else if (target != previous || !Interaction.IsAnimationActive)
            target.ActivateInteractionAnimation(Interaction);
    }

    /// <summary>
    /// Compares flat directions, so height does not matter. With nothing active it returns null and
    /// float.MaxValue; of equal angles the earlier entry wins.
    /// </summary>
    private IHitable? FindMostFaced(out float smallestAngle)
    {
        IHitable? found = null;
        smallestAngle = float.MaxValue;
        foreach (var hitable in hitableObjectsInRange)
        {
            if (
                hitable.IsActive
                && Vector3.Angle(Transform.Forward.Flat, DirectionTo(hitable)) is var angle
                && angle < smallestAngle
            )
                (found, smallestAngle) = (hitable, angle);
        }
        return found;
    }

    private Vector3 DirectionTo(IHitable hitable) =>
        (hitable.SnappingTransform.Position - Transform.Position).Flat.Normalized;
}
