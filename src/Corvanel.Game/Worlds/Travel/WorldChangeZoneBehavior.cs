namespace Corvanel;

/// <summary>A place that offers the player the journey to another world.</summary>
public sealed class WorldChangeZoneBehavior : GroundFixture, ITriggerEnter
{
    public event SimpleCallback? OnWorldChangeZoneEntered;

    /// <summary>The destination's place in the worlds database.</summary>
    public required int WorldIndex { get; init; }
    public WorldChangeSpecialBehavior? ChangeSpecialBehavior { get; init; }

    public WorldData WorldData => field ??= WorldController.GetWorldData(WorldIndex);

    public override void OnGroundOpen(bool immediately = false)
    {
        base.OnGroundOpen(immediately);
        ValidateWorldIndex();
        ChangeSpecialBehavior?.OnGroundTileOpened(immediately);
    }

    public override void OnGroundHidden(bool immediately = false)
    {
        base.OnGroundHidden(immediately);
        ValidateWorldIndex();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Enabled && other.Entity.Tag == PhysicsHelper.TAG_PLAYER)
            UIController.GetPage<UIGame>().WorldTransitionPopUp.Show(Depart);
    }

    private void Depart()
    {
        // A death that has begun runs its course: a journey would cut it short and the restart never run.
        if (PlayerBehavior.GetBehavior() is { IsDead: true })
            return;

        if (ChangeSpecialBehavior is null)
            LoadNextWorld();
        else
            ChangeSpecialBehavior.OnWorldChanged(LoadNextWorld);
        Enabled = false;
    }

    private void LoadNextWorld()
    {
        OnWorldChangeZoneEntered?.Invoke();
        GameController.LoadWorld(WorldData.ID);
    }

    private void ValidateWorldIndex()
    {
        if (!WorldController.IsWorldExists(WorldIndex))
            Log.Error($"Incorrect world index! ({Entity})");
    }
}
