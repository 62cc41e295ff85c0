/*
 * Draws an IHealth as two fills on a panel that turns with the camera. Initialise binds the pool
 * and resets visibility, and the owner then calls FollowUpdate each frame. RedrawHealth moves both
 * fills at once, while OnHealthChanged lets the rear one trail behind. EnableBar and DisableBar
 * fade the panel, with IsDisabled recording which of the two was asked for last, so that repeated
 * calls don't restart a fade.
 */
namespace Corvanel;

/// <summary>The bar that floats above a character and fades in and out.</summary>
public sealed class HealthbarBehaviour : Component
{
    private const float FadeDuration = 0.3f;
    private const float PanelFadeDuration = 0.5f;

    private static readonly List<HealthbarBehaviour> all = [];

    private IHealth? targetHealth;
    private bool showAlways;
    private bool isPanelActive;
    private TweenCase? maskTweenCase;
    private TweenCase? panelTweenCase;
    private TweenCase? fadeTweenCase;

    public required Transform HealthBarTransform { get; init; }
    public Vector3 HealthbarOffset { get; init; }
    public required CanvasGroup HealthBarCanvasGroup { get; init; }
    public required Image HealthFillImage { get; init; }

    /// <summary>Lies behind the health fill and trails it.</summary>
    public required Image MaskFillImage { get; init; }
    public Label? HealthText { get; init; }
    public Color StandartHealthbarColor { get; init; } = Color.White;

    /// <summary>The fill's colour once no more than <see cref="WarningShare"/> is left; none keeps the one colour.</summary>
    public Color? WarningColor { get; init; }
    public float WarningShare { get; init; }

    /// <summary>Every bar in the scenes, shown or not.</summary>
    public static IReadOnlyList<HealthbarBehaviour> All => all;

    public Transform? ParentTransform { get; private set; }
    public bool IsDisabled { get; private set; }

    /// <summary>On the screen, or fading in.</summary>
    public bool IsShown => !IsDisabled && HealthBarTransform.Entity.ActiveInHierarchy;

    private float Fraction => targetHealth is null ? 0f : targetHealth.CurrentHealth / targetHealth.MaxHealth;

    public void Initialise(Transform parentTransform, IHealth targetHealth, bool showAlways)
    {
        ParentTransform = parentTransform;
        this.targetHealth = targetHealth;
        this.showAlways = showAlways;
        // A bar that isn't always shown starts out disabled: its object is active but transparent,
        // and EnableBar can fade it in.
        IsDisabled = !showAlways;
        isPanelActive = false;

        // A pooled enemy may come back while its last fade still runs.
        fadeTweenCase.KillActive();
        HealthBarTransform.LocalPosition = HealthbarOffset;
        HealthBarTransform.Entity.SetActive(true);
        HealthBarCanvasGroup.Alpha = showAlways ? 1f : 0f;
        Paint();
    }

    public void FollowUpdate()
    {
        // Copies the camera's rotation instead of looking at its position, which keeps the bar
        // parallel to the screen wherever the character stands.
        if (targetHealth is not null && Camera.Main is { } camera)
            HealthBarTransform.Rotation = camera.Transform.Rotation;
    }

    public void RedrawHealth()
    {
        HealthFillImage.FillAmount = Fraction;
        MaskFillImage.FillAmount = HealthFillImage.FillAmount;
        Paint();
    }

    public void OnHealthChanged()
    {
        if (IsDisabled)
            return;

        HealthFillImage.FillAmount = Fraction;
        Paint();
        // A further change restarts the trail from where the rear fill is now, towards the newest
        // value.
        maskTweenCase.KillActive();
        maskTweenCase = MaskFillImage.DOFillAmount(HealthFillImage.FillAmount, 0.3f).SetEasing(Ease.Type.QuintIn);

        var isHurt = HealthFillImage.FillAmount < 1f;
        // Fades only when the state flips between full and hurt. A drop from 80% to 60% finds
        // isPanelActive already true and leaves the panel alone.
        if (showAlways || isHurt == isPanelActive)
            return;

        isPanelActive = isHurt;
        panelTweenCase.KillActive();
        panelTweenCase = HealthBarCanvasGroup.DOFade(isHurt ? 1f : 0f, PanelFadeDuration);
    }

    public void EnableBar()
    {
        if (!IsDisabled)
            return;

        IsDisabled = false;
        // Comes before the fade, because a finished DisableBar has switched the object off.
        SetBarActive(true);
        fadeTweenCase.KillActive();
        fadeTweenCase = HealthBarCanvasGroup.DOFade(1f, FadeDuration);
    }

    public void DisableBar()
    {
        if (IsDisabled)
            return;

        IsDisabled = true;
        fadeTweenCase.KillActive();
        // The object stays active until the fade ends, which is why IsShown also looks at
        // IsDisabled: it turns false as soon as hiding begins.
        fadeTweenCase = HealthBarCanvasGroup
            .DOFade(0f, FadeDuration)
            .OnComplete(() => HealthBarTransform.Entity.SetActive(false));
    }

    /// <summary>
    /// Hides without a fade. It has no early return, so it also cuts short a fade-out begun by
    /// DisableBar.
    /// </summary>
    public void ForceDisable()
    {
        IsDisabled = true;
        fadeTweenCase.KillActive();
        SetBarActive(false);
    }

    /// <summary>Removes the whole bar object.</summary>
    public new void Destroy()
    {
        IsDisabled = true;
        HealthBarTransform.Entity.Destroy();
    }

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);

    /// <summary>
    /// The limit itself counts as a warning: with a WarningShare of 0.25, 25 out of 100 already
    /// takes the warning colour.
    /// </summary>
    private void Paint() =>
        HealthFillImage.Color =
            WarningColor is { } warning && targetHealth is not null && Fraction <= WarningShare
                ? warning
                : StandartHealthbarColor;

    private void SetBarActive(bool isActive)
    {
        HealthBarTransform.Entity.SetActive(isActive);
        HealthBarCanvasGroup.Entity.SetActive(isActive);
    }
}
