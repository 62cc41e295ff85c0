namespace Corvanel.Engine;

/// <summary>Replays a character's move against the solids around it, then lets it fall or stand.</summary>
internal sealed class CharacterMotor(Rigidbody body)
{
    /// <summary>The highest edge that is walked up, or down without falling.</summary>
    public const float StepHeight = 0.45f;

    /// <summary>A longer move in one frame is a warp, which nothing on the way stops.</summary>
    private const float LongestStride = 1.5f;

    /// <summary>Units a second at which a character is set on a step, or a kinematic one sinks to the ground.</summary>
    private const float SettleSpeed = 6f;

    private readonly List<Collider> solids = [];
    private List<Collider> touching = [];
    private List<Collider> touched = [];
    private CapsuleCollider? shape;
    private Vector3? lastFeet;
    private bool isStanding;
    private float radius;
    private float height;

    public void Move(float seconds)
    {
        shape ??= body.Entity.Get<CapsuleCollider>();
        if (shape is not { Entry.IsListed: true } || !body.DetectCollisions)
        {
            (lastFeet, isStanding, body.Velocity) = (null, false, Vector3.Zero);
            touching.Clear();
            return;
        }

        if (seconds <= 0f)
            return;

        var bounds = shape.Bounds;
        (radius, height) = (bounds.Extents.X, bounds.Size.Y);
        (touched, touching) = (touching, touched);
        touching.Clear();

        var wanted = bounds.Center with { Y = bounds.Min.Y };
        var start = lastFeet is { } last && Vector3.Distance(last, wanted) <= LongestStride ? last : wanted;
        FindSolids(wanted, MathF.Abs(body.Velocity.Y) * seconds);
        var spot = Slide(start.XZ, (wanted - start + body.Velocity * seconds).XZ, wanted.Y);
        var feet = spot.OnGround(Fall(spot, wanted.Y, seconds));
        if (Vector3.DistanceSquared(feet, wanted) > 1e-10f)
            body.Transform.Position += feet - wanted;
        lastFeet = feet;

        foreach (var solid in touching)
        {
            if (touched.Contains(solid))
                ContactReporter.CollisionStay(shape, solid);
            else
                ContactReporter.CollisionEnter(shape, solid);
        }
    }

    private void FindSolids(Vector3 feet, float fall)
    {
        var margin = LongestStride + radius;
        Physics.Index.Query(new Bounds(feet, 2f * new Vector3(margin, height + fall, margin)), solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            var isDebris = solids[i].Body is { IsKinematic: false, IsCharacter: false };
            if (solids[i].IsTrigger || isDebris || !Physics.CanMeet(shape!, solids[i]))
                solids.RemoveAt(i);
        }
    }

    /// <summary>Moves in pieces too short to cross a wall, leaving the walls after each.</summary>
    private Vector2 Slide(Vector2 spot, Vector2 move, float feet)
    {
        var pieces = 1 + (int)(move.Length() / (MathF.Max(radius, 0.1f) / 2f));
        for (var i = 0; i < pieces; i++)
        {
            var next = spot + move / pieces;

            // A corner that would throw the character back is no way on, only a cause of shaking.
            if (LeaveWalls(ref next, feet) && Vector2.Dot(next - spot, move) >= 0f)
                spot = next;
            else if (!LeaveWalls(ref spot, feet))
                spot = next; // Something appeared around the character, who must be able to walk out of it.
        }

        return spot;
    }

    /// <summary>False when the character is wedged between walls, where pushing would only make it shake.</summary>
    private bool LeaveWalls(ref Vector2 spot, float feet)
    {
        for (var pass = 0; pass < 5; pass++)
        {
            // Leaving the deepest wall first also clears the seams between it and its neighbours.
            var deepest = Column.None;
            foreach (var solid in solids)
            {
                var column = solid.ColumnAt(spot);
                if (!IsWall(solid, column, feet) || column.Distance > radius + 0.01f)
                    continue;

                Touch(solid);
                if (column.Distance < deepest.Distance)
                    deepest = column;
            }

            if (deepest.Distance >= radius - 1e-4f)
                return true;
            spot += deepest.Outward * (radius - deepest.Distance);
        }

        return false;
    }

    private bool IsWall(Collider solid, Column column, float feet) =>
        solid is not GroundCollider
        && column.Bottom < feet + height
        && column.Top > feet + (column.IsFloor ? StepHeight : 0f);

    private float Fall(Vector2 spot, float feet, float seconds)
    {
        var (floor, support) = FindFloor(spot, feet);
        var rise = body.Velocity.Y;
        if (body.IsKinematic)
            rise = support is null ? 0f : -SettleSpeed;
        else if (body.UseGravity)
            rise += Physics.Gravity.Y * seconds;
        else
            rise = 0f; // Hanging on to something: a leap at a ladder ends on it.

        var next = feet + rise * seconds;
        var followsSlope = isStanding && rise < 0f && feet - floor <= StepHeight / 2f;
        isStanding = support is not null && rise <= 0f && (next < floor - 1e-5f || followsSlope);
        body.Velocity = body.Velocity with { Y = isStanding || body.IsKinematic ? 0f : rise };
        if (isStanding)
            Touch(support!);
        else if (next >= floor)
            return next;

        return support is GroundCollider ? floor : MathF.Min(floor, feet + SettleSpeed * seconds);
    }

    private (float Height, Collider? Support) FindFloor(Vector2 spot, float feet)
    {
        (float Height, Collider? Support) floor = (float.MinValue, null);
        foreach (var solid in solids)
        {
            var column = solid.ColumnAt(spot);

            // An edge carries the character for as long as it would block it, so stepping off never ends in a shove.
            var isUnderfoot =
                column.IsFloor
                && column.Distance < radius - 0.02f
                && (solid is GroundCollider || column.Top <= feet + StepHeight);
            if (isUnderfoot && column.Top > floor.Height)
                floor = (column.Top, solid);
        }

        return floor;
    }

    private void Touch(Collider solid)
    {
        if (!touching.Contains(solid))
            touching.Add(solid);
    }
}
