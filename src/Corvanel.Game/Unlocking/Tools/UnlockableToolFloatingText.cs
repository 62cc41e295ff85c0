namespace Corvanel;

/// <summary>The rising message, with the tool's icon, over something that the player cannot work yet.</summary>
public sealed class UnlockableToolFloatingText : FloatingTextBaseBehavior
{
    /// <summary>Pixels between the message and a health bar or text under it.</summary>
    private const float Clearance = 6f;
    private const float Tiny = 1e-4f;
    private const float WithdrawSeconds = 0.2f;

    /// <summary>What the message keeps off this frame, on the screen; kept to spare the garbage.</summary>
    private static readonly List<Rect> obstacles = [];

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

    /// <summary>Shrinks away before its time, as the player has walked off.</summary>
    public void Withdraw()
    {
        Reset();
        scaleTween = this.DOScale(Vector3.Zero, WithdrawSeconds).SetEasing(Ease.Type.SineIn).OnComplete(Finish);
    }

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
    protected override void OnLateUpdate() => KeepClear();

    /// <summary>
    /// Rises above any health bar or other rising text that it would cover on its way up, and stays up once it has.
    /// </summary>
    private void KeepClear()
    {
        if (Camera.Main is not { } camera || Transform.LocalScale.X <= Tiny)
            return;

        panel.Position = Transform.Position + Vector3.Up * lift;
        var metre =
            camera.WorldToScreenPoint(panel.Position + Vector3.Up).Y - camera.WorldToScreenPoint(panel.Position).Y;
        if (metre <= Tiny || ScreenBounds.Of(panel, camera) is not { } shown)
            return;

        var rise = MathF.Max(0f, riseEnd.Y - Transform.Position.Y) * metre;
        obstacles.Clear();
        var bars = HealthbarBehaviour.All;
        for (var i = 0; i < bars.Count; i++)
            if (bars[i].IsShown && ScreenBounds.Of(bars[i].HealthBarTransform, camera) is { } bar)
                obstacles.Add(Widened(bar));
        var texts = Shown;
        for (var i = 0; i < texts.Count; i++)
            if (texts[i] != this && Inked(texts[i].TextRef, camera) is { } text)
                obstacles.Add(Widened(text));

        var raise = Raise(shown with { Height = shown.Height + rise }, obstacles);
        if (raise <= 0f)
            return;

        lift += raise / metre;
        panel.Position = Transform.Position + Vector3.Up * lift;
    }

    /// <summary>How far the message must go up to stand clear of every obstacle that it covers, in pixels.</summary>
    /// <remarks>
    /// Clearing one obstacle may land it on another, which lifts it further. Each lift is onto an obstacle's top above
    /// the last, so the lifts are fewer than the obstacles, however the sums round.
    /// </remarks>
    internal static float Raise(Rect message, List<Rect> obstacles)
    {
        var raise = 0f;
        for (var lifted = true; lifted; )
        {
            lifted = false;
            foreach (var obstacle in obstacles)
            {
                var onTop = obstacle.Max.Y - message.Y;
                if (onTop > raise && (message with { Y = message.Y + raise }).Overlaps(obstacle))
                    (raise, lifted) = (onTop, true);
            }
        }
        return raise;
    }

    private static Rect Widened(Rect area) =>
        area with
        {
            Y = area.Y - Clearance,
            Height = area.Height + 2 * Clearance,
        };

    /// <summary>Where a label's letters are, narrower than its place when the text is short.</summary>
    private static Rect? Inked(Label label, Camera camera)
    {
        if (label.Text == "" || ScreenBounds.Of(label.Transform, camera) is not { } place)
            return null;
        var share = Math.Clamp(label.ShownBounds.X / MathF.Max(label.RectTransform.Size.X, Tiny), 0f, 1f);
        return place with { X = place.Center.X - place.Width * share / 2, Width = place.Width * share };
    }
}
