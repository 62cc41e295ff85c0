namespace Corvanel.Playtest;

/// <summary>What there is in a world just now, and how far it is to walk there.</summary>
internal sealed class Island(WorldBehavior world)
{
    private const float SecondsPerLook = 0.5f;
    private const float RoomRadius = 100;

    private readonly NavMeshPath path = new();

    private readonly List<SubworldEntrance> doors = world.GetAllInChildren<SubworldEntrance>(includeInactive: true);
    private readonly List<Component> seen = [];
    private float lookedAt = float.MinValue;
    private float insideSince;

    public WorldBehavior World => world;
    public SubworldBehavior? Room => world.SubworldHandler.ActiveSubworld;

    /// <summary>Pads that open a page or a door for anybody who only meant to pass.</summary>
    public List<Component> Traps { get; } =
        world
            .GetAllInChildren<Component>(includeInactive: true)
            .FindAll(pad => pad is SubworldEntrance or PhysicalUpgradesTrigger);

    public bool IsIndoors(Vector3 place) => DoorTo(place) is not null;

    public bool IsOnMainland(Vector3 place) => Vector3.Distance(MainlandNear(place), place) < 1.5f;

    /// <summary>As near to a place as one can walk from where the player wakes.</summary>
    public Vector3 MainlandNear(Vector3 place)
    {
        NavMesh.CalculatePath(world.SpawnPoint.Position, place, Legs.OnFoot, path);
        return path.Corners[^1];
    }

    /// <summary>Everything of one of the rules' kinds that is there to be seen.</summary>
    public IEnumerable<T> All<T>()
        where T : Component
    {
        if (Time.UnscaledNow - lookedAt > SecondsPerLook)
        {
            lookedAt = Time.UnscaledNow;
            seen.Clear();
            foreach (var root in Scenes.Loaded.SelectMany(scene => scene.Roots).Where(IsScenery))
                root.GetAllInChildren(includeInactive: false, seen);
            seen.RemoveAll(component => component.GetType().Assembly != typeof(Mission).Assembly);
        }
        return seen.OfType<T>().Where(thing => thing.Exists() && thing.Entity.ActiveInHierarchy);

        static bool IsScenery(Entity root) => root.ActiveSelf && root.Get<Canvas>() is null;
    }

    /// <summary>The one with the shortest walk, if that is no longer than given.</summary>
    public T? Nearest<T>(IEnumerable<T> things, float within = 1000)
        where T : Component
    {
        T? nearest = null;
        foreach (var thing in things.OrderBy(thing => Beeline(thing.Transform.Position)))
        {
            if (Beeline(thing.Transform.Position) >= within)
                break;
            if (WalkTo(thing.Transform.Position) is var walk && walk < within)
                (nearest, within) = (thing, walk);
        }
        return nearest;
    }

    /// <summary>The length of the way on foot; infinite where there is none.</summary>
    public float WalkTo(Vector3 place)
    {
        var (here, door) = (PlayerBehavior.Position, DoorTo(place));
        if (door?.SubworldBehavior == Room)
            return Length(here, place);
        if (Room is not null)
            return Length(here, Room.Exits[0].Transform.Position)
                + Length(DoorTo(here)!.ExitSpawnPoint.Position, door?.ExitSpawnPoint.Position ?? place);
        return door!.Entity.ActiveInHierarchy
            ? Length(here, door.ExitSpawnPoint.Position) + Vector3.Distance(door.SubworldSpawnPoint.Position, place)
            : float.PositiveInfinity;
    }

    /// <summary>The move itself, or the step through the door that lies between.</summary>
    public Move ByWayOfDoors(Move move)
    {
        if (move.Place is not { } place || DoorTo(place) is var door && door?.SubworldBehavior == Room)
            return move;
        return Room is null
            ? Enter(door!, move.Why)
            : Move.StandOn(Room.Exits[0], $"go out to {move.Why}") with
            {
                Within = 0.1f,
            };
    }

    public Move Enter(SubworldEntrance door, string why) =>
        StepInto(door, door.ExitSpawnPoint.Position, $"go in to {why}");

    /// <summary>A zone only notices who enters it, so whoever has stood in it for a while steps back and tries again.</summary>
    public Move StepInto(Component zone, Vector3 outside, string why)
    {
        const float Patience = 2f;
        if (!Legs.IsAt(zone.Transform.Position, 1.7f))
            insideSince = Time.Now;
        return Time.Now - insideSince > Patience
            ? new(why) { Place = outside, Within = 0.1f }
            : Move.StandOn(zone, why) with
            {
                Within = 0.2f,
            };
    }

    private float Length(Vector3 from, Vector3 to)
    {
        const float Reach = 1.7f;
        if (!NavMesh.CalculatePath(from, to, Legs.OnFoot, path) || Vector3.Distance(path.Corners[^1], to) > Reach)
            return float.PositiveInfinity;

        var length = Vector3.Distance(path.Corners[^1], to);
        for (var i = 1; i < path.Corners.Count; i++)
            length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    /// <summary>No walk is shorter. Rooms lie far out to sea, so through a door this says nothing.</summary>
    private float Beeline(Vector3 place) =>
        DoorTo(place)?.SubworldBehavior == Room ? Vector3.Distance(PlayerBehavior.Position, place) : 10;

    private SubworldEntrance? DoorTo(Vector3 place) =>
        doors.Find(door => Vector3.Distance(door.SubworldBehavior!.Transform.Position, place) < RoomRadius);
}
