/*
 * Points the player and the camera towards a mission's target, by way of subworld doors where
 * needed. StartMission calls ActivatePreviews and then FollowSubworlds; each later entry or exit
 * removes the pointers and creates them again, because GetPreviewPosition depends on where the
 * player is. Deactivate undoes both through StopFollowingSubworlds and DisablePreviews. The
 * pointer fields double as the record of what is shown: null means that a pointer may be created.
 */
namespace Corvanel;

// Showing the way: the camera preview and the three pointers.
public abstract partial class Mission
{
    private const float CameraFreezeSeconds = 1.5f;

    private PositionPointerCase? positionPointerCase;
    private ArrowPointerCase? guidingArrowCase;
    /// <summary>
    /// The handler that was subscribed to, kept so that unsubscribing reaches the same one even if
    /// the current world has changed.
    /// </summary>
    private SubworldHandler? followedSubworlds;

    /// <summary>When set, pointers and the camera aim here instead of at the kind's own target.</summary>
    public Transform? CustomPointerLocation { get; set; }
    public bool UseCustomTargetPosition => CustomPointerLocation.Exists();
    public bool CameraPreviewAtStart { get; set; }

    public bool ShowPositionPointer { get; set; }
    public Vector3 PointerPositionOffset { get; set; } = new(0, 4, 0);
    public bool ShowGuidingLine { get; set; }
    public Vector3 GuidingLineTargetOffset { get; set; }
    public bool ShowGuidingArrow { get; set; }
    public Vector3 GuidingArrowTargetOffset { get; set; }

    /// <summary>The target lies in <see cref="SubworldBehavior"/>, behind <see cref="SubworldEntrance"/>.</summary>
    public bool IsTargetInSubworld { get; set; }
    public SubworldEntrance SubworldEntrance { get; set; } = null!;
    public SubworldBehavior? SubworldBehavior { get; set; }

    protected ArrowLinePointerCase? GuidingLineCase { get; private set; }

    private static SubworldHandler Subworlds => WorldController.WorldBehavior!.SubworldHandler;

    public virtual Vector3 GetDefaultPreviewPosition() => Vector3.Zero;

    /// <summary>The target itself, or the door that leads towards it from where the player is.</summary>
    public Vector3 GetPreviewPosition()
    {
        // With the player in subworld A and the target in B, this method gives A's first exit,
        // then B's entrance once outside, then the target once inside B.
        var here = Subworlds.ActiveSubworld;
        if (here is null && IsTargetInSubworld)
            return SubworldEntrance.Transform.Position;
        if (here is not null && !(IsTargetInSubworld && here == SubworldBehavior))
            return here.Exits[0].Transform.Position;

        // A custom location applies only at this point, so doors take precedence over it.
        return UseCustomTargetPosition ? CustomPointerLocation!.Position : GetDefaultPreviewPosition();
    }

    public void DoCameraPreview()
    {
        if (!PreviewCamera.IsActive)
            PreviewCamera.Focus(GetPreviewPosition(), CameraFreezeSeconds);
    }

    public void ActivatePreviews()
    {
        if (IsOver)
            return;

        if (ShowPositionPointer)
            ActivatePositionPointer();
        if (ShowGuidingLine)
            ActivateGuidingLine();
        if (ShowGuidingArrow)
            ActivateGuidingArrow();
    }

    public void DisablePreviews()
    {
        // Clearing the fields matters as much as disabling: the methods that create pointers do
        // nothing while a field is set.
        positionPointerCase?.Disable();
        positionPointerCase = null;
        GuidingLineCase?.Disable();
        GuidingLineCase = null;
        guidingArrowCase?.Disable();
        guidingArrowCase = null;
    }

    protected virtual void ActivatePositionPointer()
    {
        if (positionPointerCase is not null)
            return;

        // With the default offset, a target at (10, 0, 5) gets its pointer at (10, 4, 5).
        positionPointerCase = NavigationHelper.CreatePositionPointer(GetPreviewPosition() + PointerPositionOffset);
        positionPointerCase.Show();
    }

    protected virtual void ActivateGuidingLine() =>
        GuidingLineCase ??= NavigationHelper.CreateGuidingLine(GetPreviewPosition() + GuidingLineTargetOffset);

    protected virtual void ActivateGuidingArrow() =>
        guidingArrowCase ??= NavigationHelper.CreateGuidingArrow(GetPreviewPosition() + GuidingArrowTargetOffset);

    private void FollowSubworlds()
    {
        followedSubworlds = Subworlds;
        followedSubworlds.OnSubworldEnetered += OnSubworldEnteredOrLeft;
        followedSubworlds.OnSubworldLeft += OnSubworldEnteredOrLeft;
    }

    private void StopFollowingSubworlds()
    {
        // Null when the mission never started or has stopped already, which lets Deactivate run
        // repeatedly.
        if (followedSubworlds is null)
            return;

        followedSubworlds.OnSubworldEnetered -= OnSubworldEnteredOrLeft;
        followedSubworlds.OnSubworldLeft -= OnSubworldEnteredOrLeft;
        followedSubworlds = null;
    }

    private void OnSubworldEnteredOrLeft()
    {
        DisablePreviews();
        ActivatePreviews();
    }
}
