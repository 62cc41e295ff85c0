namespace Corvanel.Playtest;

/// <summary>
/// What the gallery looks for where one thing on the screen may come over another: texts that rise in the world, the
/// mission's marker, and the pieces of the game screen.
/// </summary>
internal static class Crowding
{
    /// <summary>Farther than a player reaches to work, and so plainly walked away.</summary>
    private const float WalkedAway = 3.5f;

    /// <summary>Less than a "Required!" message lasts.</summary>
    private const double Lately = 1.5;

    public static IEnumerable<UnlockableToolFloatingText> ToolMessages() =>
        Entity.FindAll<UnlockableToolFloatingText>().Where(text => text.Transform.LocalScale.X > 0.05f);

    /// <summary>The "+5" of goods picked up, rising over the player.</summary>
    public static IEnumerable<FloatingTextBehavior> Gains() =>
        Entity.FindAll<FloatingTextBehavior>().Where(text => text.TextRef.Text.StartsWith('+'));

    /// <summary>The marker over the mission's target, where it is drawn on the screen.</summary>
    public static Vector2? Marker()
    {
        if (Camera.Main is not { } camera || MissionsController.ActiveMission is not { ShowPositionPointer: true })
            return null;
        var marker = Entity
            .FindAll<MeshRenderer>()
            .Find(arrow => arrow.Entity.Parent?.Name.StartsWith("Position Pointer") == true);
        return marker is null || camera.WorldToScreenPoint(marker.Transform.Position) is not { Z: > 0 } point
            ? null
            : point.XY;
    }

    public static Rect? OnScreen(Component piece) => ScreenBounds.Of(piece.Transform, camera: null);

    /// <summary>Notes where each "Required!" message rose, to tell when the player has since walked away from it.</summary>
    public sealed class LeftBehind(Session session)
    {
        private readonly HashSet<UnlockableToolFloatingText> shown = [];
        private readonly List<(double At, Vector3 Where)> risen = [];

        public bool IsDue()
        {
            var now = ToolMessages().ToList();
            foreach (var text in now.Where(shown.Add))
                risen.Add((session.Seconds, text.Transform.Position));
            shown.IntersectWith(now);
            risen.RemoveAll(message => session.Seconds - message.At > Lately);
            return risen.Exists(message => Vector2.Distance(message.Where.XZ, PlayerBehavior.Position.XZ) > WalkedAway);
        }
    }
}
