/*
 * Keeps the current amount between changes and tells the Healthbar what to show. Initialise sets
 * the maximum and binds the bar, so it comes before any change. Add stops at MaxHealth and
 * Subtract at zero; ShowOnChange and HideOnFull decide whether those changes also bring the bar up
 * or put it away.
 */
namespace Corvanel;

/// <summary>A pool of health or breath, with a bar above its character.</summary>
public sealed class HealthBehavior : Component, IHealth
{
    public required HealthbarBehaviour Healthbar { get; init; }

    public float CurrentHealth { get; private set; }
    public float MaxHealth { get; private set; }
    public bool ShowOnChange { get; set; }
    public bool HideOnFull { get; set; }

    public bool IsDepleted => CurrentHealth <= 0f;
    public bool IsFull => CurrentHealth >= MaxHealth;

    public void Initialise(float maxHealth)
    {
        CurrentHealth = MaxHealth = maxHealth;
        Healthbar.Initialise(Transform, this, showAlways: false);
    }

    public void Add(float value)
    {
        CurrentHealth += value;
        // Tested after the sum, so 95 + 10 out of 100 is cut back to 100.
        if (IsFull)
        {
            CurrentHealth = MaxHealth;
            if (HideOnFull)
                Healthbar.DisableBar();
        }
        Healthbar.RedrawHealth();
    }

    /// <summary>
    /// The percentage is of the maximum, not of what is left: 25 with a maximum of 80 adds 20.
    /// </summary>
    public void AddPercent(float percent) => Add(MaxHealth / 100f * percent);

    public void Subtract(float value)
    {
        CurrentHealth -= value;
        if (IsDepleted)
        {
            CurrentHealth = 0f;
            // An empty pool hides its bar, even with ShowOnChange set.
            Healthbar.DisableBar();
            return;
        }

        if (ShowOnChange)
            Healthbar.EnableBar();
        Healthbar.RedrawHealth();
    }

    public void SubtractPercent(float percent) => Subtract(MaxHealth / 100f * percent);

    public void Restore()
    {
        CurrentHealth = MaxHealth;
        Healthbar.RedrawHealth();
    }

    public void Show()
    {
        Healthbar.RedrawHealth();
        Healthbar.EnableBar();
    }

    public void Hide() => Healthbar.DisableBar();

    public void ForceHide() => Healthbar.ForceDisable();

    protected override void OnUpdate() => Healthbar.FollowUpdate();
}
