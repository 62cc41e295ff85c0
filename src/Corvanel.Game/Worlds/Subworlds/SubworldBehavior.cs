namespace Corvanel;

/// <summary>An enclosed place, such as a tent or a cave, under its world's root but with ground and light of its own.</summary>
public sealed class SubworldBehavior : BaseWorldBehavior
{
    public event SimpleCallback? SubworldActivated;
    public event SimpleCallback? SubworldDisabled;

    public IReadOnlyList<SubworldExit> Exits { get; private set; } = [];

    public override void OnSceneSaving()
    {
        base.OnSceneSaving();
        Exits = GetAllInChildren<SubworldExit>(includeInactive: true);
    }

    public override void Initialise()
    {
        base.Initialise();
        foreach (var exit in Exits)
            exit.Initialise(this);
    }

    public void Activate()
    {
        NavMeshController.AddNavMeshSurface(Require<NavMeshSurface>());
        ApplyEnvironment();
        SubworldActivated?.Invoke();
    }

    public void Disable()
    {
        NavMeshController.RemoveNavMeshSurface(Require<NavMeshSurface>());
        SubworldDisabled?.Invoke();
    }
}
