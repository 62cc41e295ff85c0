namespace Corvanel;

/// <summary>The rising message, with the tool's icon, over something that the player cannot work yet.</summary>
public sealed class UnlockableToolFloatingText : FloatingTextBaseBehavior
{
    private Vector3 defaultScale;
    private TweenCase? scaleTween;
    private TweenCase? moveTween;

    public required Image IconImage { get; init; }
    public Vector3 Offset { get; init; }
    public float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    public void Initialise(UnlockableTool? tool)
    {
        IconImage.Entity.SetActive(tool is not null);
        IconImage.Sprite = tool?.Icon;
    }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Reset();
        SetText(text);
        TextRef.Color = color;

        Transform.LocalScale = Vector3.Zero;
        scaleTween = this.DOScale(defaultScale * scaleMultiplier, ScaleTime).SetCurveEasing(ScaleAnimationCurve);
        moveTween = this.DOMove(Transform.Position + Offset, Time).SetEasing(Easing).OnComplete(Finish);
    }

    public void SetText(string text) => TextRef.Text = text;

    public void Reset()
    {
        scaleTween.KillActive();
        moveTween.KillActive();
    }

    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnUpdate() => Transform.FaceGameplayCamera();
}
