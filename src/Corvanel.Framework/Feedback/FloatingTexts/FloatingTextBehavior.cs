namespace Corvanel;

/// <summary>A text that pops up and drifts away, facing the camera.</summary>
public sealed class FloatingTextBehavior : FloatingTextBaseBehavior
{
    private Vector3 defaultScale;
    private TweenCase? scaleTween;
    private TweenCase? moveTween;

    public required Vector3 Offset { get; init; }
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        // A text that is still showing starts over, or its first drift would end the second.
        Reset();
        Write(text, color);
        FaceCamera();
        Transform.LocalScale = Vector3.Zero;
        scaleTween = this.DOScale(defaultScale * scaleMultiplier, ScaleTime).SetCurveEasing(ScaleAnimationCurve);
        moveTween = this.DOMove(Transform.Position + Offset, Time).SetEasing(Easing).OnComplete(Finish);
    }

    /// <summary>Calls back when the drift has gone that share of its time.</summary>
    public void AddOnTimeReached(float t, SimpleCallback callback) => moveTween?.OnTimeReached(t, callback);

    public void SetText(string text) => TextRef.Text = text;

    public void Reset()
    {
        scaleTween.KillActive();
        moveTween.KillActive();
    }

    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnUpdate() => FaceCamera();

    protected override void OnDisable()
    {
        Reset();
        base.OnDisable();
    }

    private void FaceCamera()
    {
        if (Camera.Main is { } camera)
            Transform.LookAlong(Transform.Position - camera.Transform.Position);
    }
}
