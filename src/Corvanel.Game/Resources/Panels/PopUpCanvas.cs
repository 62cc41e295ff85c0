namespace Corvanel;

/// <summary>Pops a world panel in and out, so that an interrupted animation never leaves it at the wrong size.</summary>
public sealed class PopUpCanvas(Transform panel)
{
    private readonly Vector3 canvasDefaultScale = panel.LocalScale;
    private TweenCase? canvasAppearCase;

    public void Show()
    {
        canvasAppearCase.KillActive();
        panel.LocalScale = canvasDefaultScale;
        canvasAppearCase = DistanceToggle.RunShowAnimation(panel);
    }

    public void Hide(Action onHidden)
    {
        canvasAppearCase.KillActive();
        canvasAppearCase = DistanceToggle.RunHideAnimation(panel, onHidden);
    }
}
