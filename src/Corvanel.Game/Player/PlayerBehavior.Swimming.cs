namespace Corvanel;

// Wading, swimming and running out of breath.
public sealed partial class PlayerBehavior
{
    private const float SwimmingSpeedShare = 0.5f;
    private const float SwimBlendPerSecond = 4f;
    private const float BreathRefillSeconds = 3f;

    private SwimmingDurationUpgrade swimmingUpgrade = null!;

    public required HealthBehavior SwimmingEnergy { get; init; }
    public int MaxSwimmingEnergy { get; init; } = 100;
    public required PlayerWaterDetector WaterDetector { get; init; }

    public bool IsSwimming { get; private set; }

    private void SwimmingUpdate()
    {
        var blend = playerAnimator.GetFloat(SWIMMING_MULTIPLIER_HASH);
        var step = SwimBlendPerSecond * Time.Delta;
        playerAnimator.SetFloat(
            SWIMMING_MULTIPLIER_HASH,
            Scalar.Clamp01(IsSwimming ? MathF.Max(blend, 0.1f) + step : blend - step)
        );
        if (!IsSwimming)
            return;

        var duration = swimmingUpgrade.GetCurrentStage().DurationinSeconds;
        SwimmingEnergy.Subtract(SwimmingEnergy.MaxHealth * Time.Delta / (duration == 0f ? 1f : duration));
        if (SwimmingEnergy.IsDepleted)
            TakeDamage(new DamageSource(Health.MaxHealth, null, DamageCause.Drowning), Transform.Position);
    }

    private void RestoreSwimmingEnergy()
    {
        if (IsSwimming || SwimmingEnergy.IsFull)
            return;

        SwimmingEnergy.Add(SwimmingEnergy.MaxHealth * Time.Delta / BreathRefillSeconds);

        // The health bar came up on leaving the water, and with nothing to heal nothing else would take it down.
        if (SwimmingEnergy.IsFull && Health.IsFull)
            Health.Hide();
    }

    private void IsPlayerOnWater(bool isOnWater)
    {
        PlayerGraphics.SetDustEmitting(!isOnWater);
        if (isOnWater)
            PlayerGraphics.WaterTrail.Play();
        else
            PlayerGraphics.WaterTrail.Stop();
    }

    // The breath bar floats above the health bar, so that health still shows while it falls in the water.
    private void IsPlayerSwimming(bool isSwimming)
    {
        IsSwimming = rigid.IsKinematic = SwimmingEnergy.ShowOnChange = isSwimming;
        if (!isSwimming && !SwimmingEnergy.IsFull)
        {
            SwimmingEnergy.Hide();
            Health.Show();
        }
    }

    private void OnSwimmingMultiplierChanged(float multiplier) =>
        PlayerGraphics.SubmersionTarget = PlayerGraphics.NearShoreSubmersionCurve.Evaluate(multiplier);
}
