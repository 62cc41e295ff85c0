namespace Corvanel;

/// <summary>The way from a world into a subworld.</summary>
public sealed class SubworldEntrance : SubworldDoor, ISubworldEntrance
{
    public event SimpleCallback? SubworldEntered;

    public SubworldBehavior? SubworldBehavior { get; set; }
    public required Transform ExitSpawnPoint { get; init; }

    /// <summary>The player arrives at <see cref="SubworldSpawnPointOverride"/>, not at the subworld's own spawn point.</summary>
    public bool OverrideSubworldSpawnPoint { get; init; }
    public Transform? SubworldSpawnPointOverride { get; init; }

    /// <summary>While false the next contact is ignored: whoever has just built a tent is not pulled into it.</summary>
    public bool FirstTimeEnabled { get; set; } = true;

    public Transform SubworldSpawnPoint =>
        OverrideSubworldSpawnPoint ? SubworldSpawnPointOverride! : SubworldBehavior!.SpawnPoint;

    protected override bool Admit()
    {
        var admitted = FirstTimeEnabled;
        FirstTimeEnabled = true;
        if (admitted)
            SubworldEntered?.Invoke();
        return admitted;
    }

    protected override bool TryPass(SimpleCallback onArrived) => Handler.EnterSubworld(this, onArrived);
}
