namespace Corvanel;

/// <summary>Knows a world's subworlds and which of them the player is in.</summary>
public sealed class SubworldHandler
{
    private List<SubworldBehavior> subworlds = [];
    private WorldBehavior worldBehavior = null!;
    private ISubworldEntrance? lastSubworldEntrance;

    public event SimpleCallback? OnSubworldEnetered;
    public event SimpleCallback? OnSubworldLeft;

    public SubworldBehavior? ActiveSubworld { get; private set; }
    public bool IsSubworldActive => ActiveSubworld is not null;

    public void CacheSubworlds(WorldBehavior world)
    {
        subworlds = world.GetAllInChildren<SubworldBehavior>(includeInactive: true);
        subworlds.ForEach(subworld => subworld.OnSceneSaving());
    }

    /// <summary>Runs after the world has linked every element to itself, so a subworld's end up linked to the subworld.</summary>
    public void Initialise(WorldBehavior world)
    {
        worldBehavior = world;
        foreach (var subworld in subworlds)
        {
            subworld.Initialise();
            subworld.SetLinkedWorld(world);
        }
    }

    public void Unload() => subworlds.ForEach(subworld => subworld.Unload());

    /// <summary>False, and nothing happens, when the entrance has no subworld.</summary>
    public bool EnterSubworld(ISubworldEntrance entrance, SimpleCallback? onSubworldLoaded)
    {
        if (entrance.SubworldBehavior is not { } subworld)
            return false;

        lastSubworldEntrance = entrance;
        subworld.Activate();
        ActiveSubworld = subworld;
        NavMeshController.CalculateNavMesh(() =>
        {
            PlayerBehavior.GetBehavior()!.Warp(entrance.SubworldSpawnPoint);
            onSubworldLoaded?.Invoke();
            subworld.OnPlayerEntered();
            worldBehavior.OnSubworldEntered();
            OnSubworldEnetered?.Invoke();
        });
        return true;
    }

    /// <summary>Leaves by the given entrance or the one last used. False, and nothing happens, with neither.</summary>
    public bool LeaveSubworld(ISubworldEntrance? entrance, SimpleCallback? onSubworldUnloaded)
    {
        entrance ??= lastSubworldEntrance;
        if (entrance?.SubworldBehavior is not { } subworld)
            return false;

        subworld.Disable();
        ActiveSubworld = null;
        NavMeshController.CalculateNavMesh(() =>
        {
            PlayerBehavior.GetBehavior()!.Warp(entrance.ExitSpawnPoint);
            onSubworldUnloaded?.Invoke();
            ReturnToWorld();
        });
        return true;
    }

    /// <summary>
    /// Leaves at once without moving the player, who has died. The world's sky is left to the restart, which starts
    /// its days over: this would start the old day first.
    /// </summary>
    public void DisableSubworld()
    {
        if (ActiveSubworld is null)
            return;

        ActiveSubworld.Disable();
        ActiveSubworld = null;
        worldBehavior.OnPlayerEntered();
        OnSubworldLeft?.Invoke();
    }

    private void ReturnToWorld()
    {
        worldBehavior.OnPlayerEntered();
        worldBehavior.OnSubworldLeft();
        OnSubworldLeft?.Invoke();
    }
}
