namespace Corvanel;

// Damage, healing, death and the restart that follows it.
public sealed partial class PlayerBehavior : ICharacter
{
    private const float RegenerationDelay = 5f;
    private const float RegenerationSeconds = 25f;

    private float lastTimeGotHit;

    public required Collider CharacterCollider { get; init; }
    public required HealthBehavior Health { get; init; }
    public int MaxHealth { get; init; } = 100;

    public bool IsDead { get; private set; }

    public void TakeDamage(DamageSource source, Vector3 position, bool shouldFlash = false)
    {
        // A death would take the overlay from a door or a journey, which would then never give movement back; and one
        // that began in a leaving boat would be cut short by the voyage, the restart never run.
        if (Health.IsDepleted || Overlay.IsUp || IsSeated)
            return;

        Health.Subtract(source.Damage);
        if (Health.IsDepleted)
        {
            Die(source.Cause);
            return;
        }

        if (shouldFlash)
            PlayerGraphics.FlashOnHit();
        lastTimeGotHit = Time.Now;
        AudioController.PlaySound(AudioController.AudioClips.Punch);
        Haptic.Play(Haptic.HAPTIC_LIGHT);
    }

    private void HealthRestorationUpdate()
    {
        if (!Health.IsFull && Time.Now > lastTimeGotHit + RegenerationDelay)
            Health.AddPercent(Time.Delta * 100f / RegenerationSeconds);
        RestoreSwimmingEnergy();
    }

    private void Die(DamageCause cause)
    {
        MonitoringActions.EventAchieved(MonitoringActions.ActionPlayerDied);
        IsDead = true;
        ForgetHittables();
        SetRunning(false);
        playerAnimator.SetTrigger("Die");
        PlayerGraphics.Dust.Stop();

        // Hunger that ends a swim is no drowning.
        var clips = AudioController.AudioClips;
        AudioController.PlaySound(cause == DamageCause.Drowning ? clips.PlayerDrowningSound : clips.PlayerDeathSound);
        Haptic.Play(Haptic.HAPTIC_HARD);
        Overlay.Show(2f, Restart, false, "YOU DIED!", DeathDetail(cause));
    }

    private static string DeathDetail(DamageCause cause) =>
        cause switch
        {
            DamageCause.Hunger => "You starved",
            DamageCause.Drowning => "You drowned",
            _ => "You were struck down",
        };

    private void Restart()
    {
        Respawn();
        AdsManager.ShowInterstitial(_ => { });

        // What is held in memory, such as opened ground and buildings, stays and is saved again.
        SaveController.DeleteSaveFile();
        Inventory.Reset();
        EnergyController.Reset();
        WorldController.WorldBehavior!.StartDaysOver();
        CampFireController.Instance.Reset();
        ResourceSourceBehavior.RespawnAll();
        BaseEnemyBehavior.DespawnAll();

        // Missions point at the backpack only from their start to their reward, and the chain now starts again.
        UIController.GetPage<UIGame>().SetInventoryTutorialState(false);
        MissionsController.Reset();
        UIFlashLightController.Instance.Reset();
        UIDayNightController.Instance.Reset();

        // The old file is gone: a new one at once, so that a crash now cannot lose what a death keeps.
        SaveController.Save(forceSave: true);
        Overlay.Hide(0.3f);
    }

    private void Respawn()
    {
        var world = WorldController.WorldBehavior!;
        world.SubworldHandler.DisableSubworld();

        // Switching the entity off ends its contacts and its fall, and resets its animator.
        Entity.SetActive(false);
        Transform.Position = world.SpawnPoint.Position;
        ForgetHittables();
        playerAnimator.SetFloat(SWIMMING_MULTIPLIER_HASH, IsSwimming ? 1f : 0f);
        Entity.SetActive(true);
        SetFalling(false);

        Health.Restore();
        SwimmingEnergy.Restore();
        IsDead = false;

        // What was held toward the death would walk the new start into it again.
        HeldInput.Withhold();
        Control.CurrentControl?.ResetControl();
    }
}
