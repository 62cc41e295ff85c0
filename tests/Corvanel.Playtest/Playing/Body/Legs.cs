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
    public bool Follow(Move? move)
    {
        WantsToJump = false;
        if (!Gamepad.IsConnected)
            Gamepad.SetConnected(true);
        if (move?.Place is not { } place || IsAt(place, move.Within))
        {
            Gamepad.SetLeftStick(Vector2.Zero);
            (blocked, pathAge) = (0, SecondsPerPath);
            return true;
        }

        var way = Dodge((NextCorner(place, move.Swims) - PlayerBehavior.Position).Flat.Normalized);
        var view = CameraRigController.GetCamera(CameraType.Preview).VirtualCamera.Transform;
        Gamepad.SetLeftStick(
            new(Vector3.Dot(way, view.Right.Flat.Normalized), Vector3.Dot(way, view.Forward.Flat.Normalized))
        );
        return false;
    }

    public static bool IsAt(Vector3 place, float within) =>
        place - PlayerBehavior.Position is var way && way.XZ.Length() <= within && MathF.Abs(way.Y) < 1.5f;

    private Vector3 NextCorner(Vector3 place, bool swims)
    {
        var here = PlayerBehavior.Position;
        pathAge += Time.UnscaledDelta;
        if (pathAge >= SecondsPerPath || Vector3.Distance(place, goal) > 1)
        {
            // Whoever has ended up in the sea, or on an islet, has to swim as well.
            NavMesh.CalculatePath(here, place, OnFoot, path);
            if (path.Status != NavMeshPathStatus.Complete && (swims || !Island.IsOnMainland(here)))
                NavMesh.CalculatePath(here, place, NavMesh.AllAreas, path);
            (goal, corner, pathAge) = (place, 1, 0);
        }

        var reach = MathF.Max(CornerReach, 6 * Time.Delta);
        while (corner < path.Corners.Count && (path.Corners[corner] - here).XZ.Length() < reach)
            corner++;
        return corner < path.Corners.Count ? path.Corners[corner] : place;
    }

    /// <summary>Steps aside, left and right in turn, from what the paths know nothing of.</summary>
    private Vector3 Dodge(Vector3 way)
    {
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
