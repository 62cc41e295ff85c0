/*
 * Steers the player towards a move's place, one call to Follow per frame. NextCorner picks the
 * point to head for from a path that it renews now and then, Skirt may bend the heading around a
 * trap, and Dodge may turn it aside when the player is stuck. The result goes to the stick. Stand
 * must be called to release the stick, which otherwise keeps its last setting.
 */
namespace Corvanel.Playtest;

/// <summary>Walks with the gamepad's left stick, along the ways that helpers take.</summary>
internal sealed class Legs
{
    public const int OnFoot = NavMesh.Ground | NavMesh.Shore;

    private const float SecondsPerPath = 0.5f;
    private const float CornerReach = 0.25f;
    private const float SecondsBeforeDodging = 0.8f;
    private const float SecondsOfDodging = 0.4f;

    private readonly NavMeshPath path = new();
    private Vector3 goal;
    private int corner;
    private float pathAge;
    private Vector3 lastAdvance;
    private float blocked;
    private int dodges;

    public bool WantsToJump { get; private set; }

    /// <returns>Whether there is no farther to go.</returns>
    public bool Follow(Move move, Island island)
    {
        if (move.Place is not { } place || IsAt(place, move.Within))
            return Stand();

        if (!Gamepad.IsConnected)
            Gamepad.SetConnected(true);
        WantsToJump = move.Leaps;
        var next = move.Leaps ? place : NextCorner(place, move.Swims);
        var way = Dodge(Skirt(island.Traps, next, place) ?? (next - PlayerBehavior.Position).Flat.Normalized);
        // The heading is split along the camera's right and forward, flattened, so that the stick
        // pushes the right way however the view is turned.
        var view = CameraRigController.GetCamera(CameraType.Preview).VirtualCamera.Transform;
        Gamepad.SetLeftStick(
            new(Vector3.Dot(way, view.Right.Flat.Normalized), Vector3.Dot(way, view.Forward.Flat.Normalized))
        );
        return false;
    }

    /// <returns>True: there is no farther to go.</returns>
    public bool Stand()
    {
        // A path age at its limit makes the next walk compute a fresh path at once, and time spent
        // standing doesn't count as being blocked.
        Gamepad.SetLeftStick(Vector2.Zero);
        (blocked, pathAge, WantsToJump) = (0, SecondsPerPath, false);
        return true;
    }

    /// <summary>
    /// The height limit keeps a spot straight above or below from counting as reached.
    /// </summary>
    public static bool IsAt(Vector3 place, float within) =>
        place - PlayerBehavior.Position is var way && way.XZ.Length() <= within && MathF.Abs(way.Y) < 1.5f;

    private Vector3 NextCorner(Vector3 place, bool swims)
    {
        var here = PlayerBehavior.Position;
        pathAge += Time.UnscaledDelta;
        if (pathAge >= SecondsPerPath || Vector3.Distance(place, goal) > 1)
        {
            // A swim starts from the nearest point of the shore, since breath is short.
            NavMesh.CalculatePath(here, place, OnFoot, path);
            if (
                swims
                && path.Status != NavMeshPathStatus.Complete
                && (path.Corners is not [.., var shore] || IsAt(shore, 3) || PlayerBehavior.GetBehavior()!.IsSwimming)
            )
                NavMesh.CalculatePath(here, place, NavMesh.AllAreas, path);
            (goal, corner, pathAge) = (place, 1, 0);
        }

        // Long frames widen the reach so that a step doesn't jump past a corner: a frame of 0.1 s
        // gives 0.6 instead of 0.25.
        var reach = MathF.Max(CornerReach, 6 * Time.Delta);
        while (corner < path.Corners.Count && (path.Corners[corner] - here).XZ.Length() < reach)
            corner++;
        // With the corners used up, as after a path that stops short, it heads straight for the
        // place.
        return corner < path.Corners.Count ? path.Corners[corner] : place;
    }

    /// <summary>The way round a pad that acts on whoever crosses it: by the south, as its building lies to the north.</summary>
    private static Vector3? Skirt(List<Component> traps, Vector3 next, Vector3 place)
    {
        const float Berth = 2f;
        var here = PlayerBehavior.Position;
        foreach (var trap in traps)
        {
            // Coming from the west, away is (-1, 0, 0) and next lies to the east, which gives (0,
            // 0, -1), south; from the east the sign flips and it's south again.
            var centre = trap.Transform.Position;
            var away = (here - centre).Flat.Normalized;
            if (
                trap.IsActiveAndEnabled
                && IsAt(centre, Berth)
                && Vector3.Distance(place, centre) > Berth
                && Vector3.Dot(next - here, away) < 0
            )
                return new Vector3(-away.Z, 0, away.X) * (next.X < here.X ? -1 : 1);
        }
        return null;
    }

    /// <summary>Steps aside, left and right in turn, from what the paths know nothing of.</summary>
    private Vector3 Dodge(Vector3 way)
    {
        // Without getting more than 0.5 from the last advance for 0.8 s, the heading turns by 100
        // degrees for 0.4 s; then the count restarts and the next dodge takes the other side.
        blocked += Time.Delta;
        if (blocked > SecondsBeforeDodging + SecondsOfDodging)
            (blocked, dodges) = (0, dodges + 1);
        if (blocked > SecondsBeforeDodging)
            return Quaternion.Euler(0, dodges % 2 == 0 ? 100 : -100, 0) * way;

        if (Vector3.Distance(PlayerBehavior.Position, lastAdvance) > 0.5f)
            (lastAdvance, blocked) = (PlayerBehavior.Position, 0);
        return way;
    }
}
