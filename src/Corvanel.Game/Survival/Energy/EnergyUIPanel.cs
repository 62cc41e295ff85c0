namespace Corvanel;

/// <summary>The energy bar, which turns to a warning colour and pulses as it runs out.</summary>
public sealed class EnergyUIPanel : Component
{
    private const int PulseLayer = 1;

    private Color defaultColor;

    public required Image BackFillImage { get; init; }
    public required Image FrontFillImage { get; init; }
    public required Color LowEnergyColor { get; init; }

    /// <summary>The fill at which the warning is complete, and the fill at which it begins.</summary>
    public required DuoFloat LowEnergyColorTransitionStartEnd { get; init; }

    /// <summary>Its layer 1 pulses the bar.</summary>
    public required Animator BackAnimatorRef { get; init; }
    public float AnimationStrength { get; init; } = 1f;

    public void Initialise()
    {
        defaultColor = FrontFillImage.Color;
        EnergyController.OnEnergyChanged += OnEnergyChanged;
        OnEnergyChanged();
    }

    protected override void OnDestroy() => EnergyController.OnEnergyChanged -= OnEnergyChanged;

    private void OnEnergyChanged()
    {
        var fill = EnergyController.EnergyPoints / EnergyController.Data.MaxEnergyPoints;
        FrontFillImage.FillAmount = BackFillImage.FillAmount = fill;

        var (complete, begins) = LowEnergyColorTransitionStartEnd;
        var calm = fill > begins ? 1f : Scalar.InverseLerp(complete, begins, fill);
        FrontFillImage.Color = Color.Lerp(LowEnergyColor, defaultColor, calm);
        BackAnimatorRef.SetLayerWeight(PulseLayer, (1f - calm) * AnimationStrength);
    }
}
