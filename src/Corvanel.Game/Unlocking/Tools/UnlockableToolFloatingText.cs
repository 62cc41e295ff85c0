namespace Corvanel;

/// <summary>The rising message, with the tool's icon, over something that the player cannot work yet.</summary>
public sealed class UnlockableToolFloatingText : FloatingTextBaseBehavior
{
    /// <summary>Pixels between the message and a health bar under it.</summary>
    private const float BarClearance = 6f;
    private const float Tiny = 1e-4f;

    private Vector3 defaultScale;
    private TweenCase? scaleTween;
    private TweenCase? moveTween;
    private Transform panel = null!;
    private Vector3 riseEnd;

    /// <summary>How far the panel stands above the rising point, to stay off the health bars on screen.</summary>
    private float lift;

    public required Image IconImage { get; init; }
    public Vector3 Offset { get; init; }
    public float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    /// <summary>Shows the missing tool's icon beside the text, or the text alone.</summary>
    public void Initialise(Sprite? icon)
    {
        IconImage.Entity.SetActive(icon is not null);
        IconImage.Sprite = icon;
    }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Reset();
        SetText(text);
        TextRef.Color = color;
        lift = 0f;
        panel.LocalPosition = Vector3.Zero;

        Transform.LocalScale = Vector3.Zero;
        scaleTween = this.DOScale(defaultScale * scaleMultiplier, ScaleTime).SetCurveEasing(ScaleAnimationCurve);
        riseEnd = Transform.Position + Offset;
        moveTween = this.DOMove(riseEnd, Time).SetEasing(Easing).OnComplete(Finish);
    }

    public void SetText(string text) => TextRef.Text = text;

    public void Reset()
    {
        scaleTween.KillActive();
        moveTween.KillActive();
    }

    protected override void OnCreate()
    {
        defaultScale = Transform.LocalScale;
        panel = TextRef.GetInParent<Canvas>()!.Transform;
    }

    protected override void OnUpdate() => Transform.FaceGameplayCamera();

    // After the tweens, so that it measures where the message is drawn.
    protected override void OnLateUpdate() => KeepOffHealthBars();

    /// <summary>Rises above any health bar that it would cover on its way up, and stays up once it has.</summary>
    private void KeepOffHealthBars()
    {
        if (Camera.Main is not { } camera || Transform.LocalScale.X <= Tiny)
            return;

        panel.Position = Transform.Position + Vector3.Up * lift;
        var metre =
            camera.WorldToScreenPoint(panel.Position + Vector3.Up).Y - camera.WorldToScreenPoint(panel.Position).Y;
        if (metre <= Tiny || ScreenBounds.Of(panel, camera) is not { } shown)
            return;

        var rise = MathF.Max(0f, riseEnd.Y - Transform.Position.Y) * metre;
        var message = shown with { Height = shown.Height + rise };

        // Clearing one bar may land the message on another, which then lifts it further.
        var (raise, raised) = (0f, true);
        while (raised)
        {
            raised = false;
            var bars = HealthbarBehaviour.All;
            for (var i = 0; i < bars.Count; i++)
            {
                if (!bars[i].IsShown || ScreenBounds.Of(bars[i].HealthBarTransform, camera) is not { } area)
                    continue;
                var widened = area with { Y = area.Y - BarClearance, Height = area.Height + 2 * BarClearance };
                if ((message with { Y = message.Y + raise }).Overlaps(widened))
                    (raise, raised) = (widened.Max.Y - message.Y, true);
            }
        }
        if (raise <= 0f)
            return;

        lift += raise / metre;
        panel.Position = Transform.Position + Vector3.Up * lift;
    }
}
